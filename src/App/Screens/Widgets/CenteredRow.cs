/*
 * Places the children afresh on every late update, so showing or hiding one moves the rest without
 * a call.
 */
using Tolvenmar.Engine;

namespace App;

/// <summary>Keeps its active children side by side about its centre, <paramref name="pitch"/> apart.</summary>
internal sealed class CenteredRow(float pitch) : Component
{
    protected override void OnLateUpdate()
    {
        var children = Transform.Children;
        var shown = 0;
        for (var i = 0; i < children.Count; i++)
        {
            shown += children[i].SceneObject.IsActive ? 1 : 0;
        }

        // With a pitch of 100, three shown children stand at -100, 0 and 100, and two at -50 and
        // 50.
        var x = -pitch * (shown - 1) / 2;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].LocalPosition = children[i].LocalPosition with { X = x };
            x += children[i].SceneObject.IsActive ? pitch : 0;
        }
    }
}
