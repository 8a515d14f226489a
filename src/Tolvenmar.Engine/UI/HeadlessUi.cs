using System.Numerics;

namespace Tolvenmar.Engine;

/// <summary>Lets a script on the headless host see and use the interface as a player does.</summary>
/// <remarks>
/// A path is the name of an active object, after the names of any of its ancestors that tell it from its namesakes:
/// "Close" or "ShopDialog/Close".
/// </remarks>
public static class HeadlessUi
{
    /// <summary>Finds the one active object at <paramref name="path"/>.</summary>
    /// <exception cref="InvalidOperationException">There is none, or more than one.</exception>
    public static SceneObject Find(this HeadlessHost host, string path) => Only(Matching(path), path);

    /// <summary>Whether any active object is at <paramref name="path"/>.</summary>
    public static bool IsShowing(this HeadlessHost host, string path) => Matching(path).Count > 0;

    /// <summary>The screen point at the centre of the object at <paramref name="path"/>.</summary>
    public static Vector2 CenterOf(this HeadlessHost host, string path) => CenterOf(host.Find(path));

    /// <summary>The lines of text that the last frame drew, back to front, each once.</summary>
    public static IReadOnlyList<string> ShownTexts(this HeadlessHost host) =>
        [.. host.Engine.DrawList.Texts.ToArray().Select(run => run.Text).Distinct()];

    /// <summary>The buttons and text fields that a click would reach.</summary>
    public static IReadOnlyList<SceneObject> Clickables(this HeadlessHost host) =>
    [
        .. Scene.Objects
            .Where(item => item.Find<Button>() is { IsInteractable: true } || item.Find<TextField>() is not null)
            .Where(item => item.IsActiveInHierarchy && InputRouter.IsReachable(item)),
    ];

    /// <summary>Clicks the centre of the object at <paramref name="path"/>; covered namesakes do not count.</summary>
    /// <exception cref="InvalidOperationException">A player could not click it.</exception>
    public static void Click(this HeadlessHost host, string path)
    {
        var candidates = Matching(path);
        var reachable = candidates.FindAll(InputRouter.IsReachable);
        host.Click(Only(reachable.Count > 0 ? reachable : candidates, path));
    }

    /// <summary>Clicks the centre of an object.</summary>
    /// <exception cref="InvalidOperationException">A player could not click it.</exception>
    public static void Click(this HeadlessHost host, SceneObject target)
    {
        if (!InputRouter.IsReachable(target))
        {
            var hit = InputRouter.HitTest(CenterOf(target));
            throw new InvalidOperationException(hit is null || !IsOnScreen(target)
                ? $"{PathOf(target)} is off the screen or takes no pointer"
                : $"A click on {PathOf(target)} would land on {PathOf(hit)}");
        }

        host.Click(CenterOf(target));
    }

    private static Vector2 CenterOf(SceneObject target) => target.Get<RectLayout>().ScreenRect.Center;

    private static bool IsOnScreen(SceneObject target) =>
        Rect.FromCorners(Vector2.Zero, Screen.Size).Contains(CenterOf(target));

    private static string PathOf(SceneObject item) =>
        item.Transform.Parent is { } parent ? $"{PathOf(parent.SceneObject)}/{item.Name}" : item.Name;

    private static SceneObject Only(List<SceneObject> candidates, string path) => candidates switch
    {
        [var only] => only,
        [] => throw new InvalidOperationException($"No active object is at {path}"),
        _ => throw new InvalidOperationException($"{path} is any of {string.Join(", ", candidates.Select(PathOf))}"),
    };

    private static List<SceneObject> Matching(string path)
    {
        var names = path.Split('/');
        return
        [
            .. Scene.Objects.Where(item =>
                item.Name == names[^1] &&
                item.IsActiveInHierarchy &&
                item.Find<RectLayout>() is not null &&
                HasAncestors(item.Transform, names.AsSpan(..^1))),
        ];
    }

    private static bool HasAncestors(Transform item, ReadOnlySpan<string> names) =>
        names.IsEmpty ||
        (item.Parent is { } parent && HasAncestors(parent, parent.SceneObject.Name == names[^1] ? names[..^1] : names));
}
