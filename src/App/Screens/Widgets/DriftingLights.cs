using System.Numerics;
using Tolvenmar.Engine;

namespace App;

/// <summary>Sparks that rise through its rectangle; their places follow from the time alone.</summary>
internal sealed class DriftingLights(Sprite glow, int count) : Graphic
{
    protected override void Draw(DrawList list, in Matrix3x2 toScreen, Color tint)
    {
        var area = Layout.Rect;
        for (var i = 0; i < count; i++)
        {
            // Multiples of an irrational number, less their whole part, spread evenly and show no pattern.
            var (across, nearness, head) = (i * 0.618034f % 1, i * 0.414214f % 1, i * 0.732051f % 1);
            var life = (float)(((Time.Now / float.Lerp(26, 13, nearness)) + head) % 1);
            var wander = 0.015f * float.SinPi((5 * life) + (2 * head));
            var center = area.Min + (area.Size * new Vector2(across + wander, life));
            var size = new Vector2(float.Lerp(30, 72, nearness));
            var light = Color * tint with { A = tint.A * float.SinPi(life) };
            list.Add(glow.Page, glow.Source, Rect.FromCenter(center, size), toScreen, light, Blend.Additive);
            list.Add(glow.Page, glow.Source, Rect.FromCenter(center, size / 3), toScreen, light, Blend.Additive);
        }
    }
}
