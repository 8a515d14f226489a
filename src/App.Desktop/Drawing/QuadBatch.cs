using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Tolvenmar.Engine;
using Blend = Tolvenmar.Engine.Blend;
using Color = Microsoft.Xna.Framework.Color;

namespace App.Desktop;

/// <summary>Gathers neighbouring quads of one texture into a single draw call.</summary>
/// <remarks>A sprite batch would not do: it cannot skew, and its neighbouring tiles need not share corners.</remarks>
internal sealed class QuadBatch(GraphicsDevice device) : IDisposable
{
    private const int Capacity = 2048;

    private readonly VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[Capacity * 4];
    private readonly short[] _indices = BuildIndices();
    private readonly SpriteEffect _effect = new(device);
    private Texture2D? _texture;
    private bool _isBlended;
    private int _count;

    /// <summary>Clears the window, and maps <paramref name="screen"/> onto it with y upwards.</summary>
    public void Begin(ScreenFacts screen)
    {
        device.Clear(ClearOptions.Target, Color.Black, depth: 1, stencil: 0);
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = RasterizerState.CullNone;
        device.SamplerStates[0] = SamplerState.LinearClamp;

        var (width, height) = ((float)device.Viewport.Width, (float)device.Viewport.Height);
        _effect.TransformMatrix = Matrix.CreateScale(width / screen.Width, -height / screen.Height, 1) *
            Matrix.CreateTranslation(0, height, 0);
        _effect.CurrentTechnique.Passes[0].Apply();
    }

    /// <summary>Adds a quad whose source counts in pixels of a picture of this width and height.</summary>
    /// <param name="isOpaque">Whether the source has no transparent pixel.</param>
    public void Add(Texture2D texture, int width, int height, bool isOpaque, in Quad quad)
    {
        var isBlended = !isOpaque || quad.Color.A < 1 || quad.Blend != Blend.Normal;
        if (texture != _texture || isBlended != _isBlended || _count == Capacity)
        {
            Flush();
            _texture = texture;
            _isBlended = isBlended;
        }

        var tint = Premultiply(quad);
        var (left, right) = (quad.Source.X / width, quad.Source.Right / width);
        var (top, bottom) = (quad.Source.Y / height, quad.Source.Top / height);
        var corners = _vertices.AsSpan(_count++ * 4, 4);
        corners[0] = Vertex(quad.BottomLeft, tint, left, bottom);
        corners[1] = Vertex(quad.BottomRight, tint, right, bottom);
        corners[2] = Vertex(quad.TopRight, tint, right, top);
        corners[3] = Vertex(quad.TopLeft, tint, left, top);
    }

    public void Flush()
    {
        if (_count == 0)
        {
            return;
        }

        device.Textures[0] = _texture;
        device.BlendState = _isBlended ? BlendState.AlphaBlend : BlendState.Opaque;
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _vertices, 0, _count * 4, _indices, 0, _count * 2);
        _count = 0;
    }

    public void Dispose() => _effect.Dispose();

    /// <summary>Light is colour that covers nothing, so additive quads need no blend state of their own.</summary>
    private static Color Premultiply(in Quad quad)
    {
        var (red, green, blue, alpha) = quad.Color;
        return new Color(red * alpha, green * alpha, blue * alpha, quad.Blend == Blend.Additive ? 0 : alpha);
    }

    private static VertexPositionColorTexture Vertex(System.Numerics.Vector2 point, Color tint, float u, float v) =>
        new(new Vector3(point.X, point.Y, 0), tint, new Vector2(u, v));

    private static short[] BuildIndices()
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new short[Capacity * corners.Length];
        for (var i = 0; i < indices.Length; i++)
        {
            indices[i] = (short)((i / corners.Length * 4) + corners[i % corners.Length]);
        }

        return indices;
    }
}
