/*
 * Quads gather in one vertex array until the texture changes, the array is full or the caller
 * flushes, and then go to the device in a single indexed draw. Begin sets the device state and the
 * shader that later draws rely on. Waiting quads are drawn with whatever state holds at the flush,
 * so ScenePainter flushes before it changes the sampler, scissor or blending.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Kelmora.Desktop;

/// <summary>Collects quads in screen pixels, and draws each run that shares a texture in one call.</summary>
internal sealed class QuadBatch(GraphicsDevice device) : IDisposable
{
    private const int Capacity = 2048;

    /// <summary>
    /// Two triangles for each quad, sharing its corners A and C: quad 1 gives 4, 5, 6, 4, 6, 7. The
    /// highest index, 4 * 2047 + 3 = 8191, fits a short.
    /// </summary>
    private static readonly short[] Indices =
        [.. Enumerable.Range(0, Capacity)
            .SelectMany(quad => ((int[])[0, 1, 2, 0, 2, 3]).Select(i => (short)(4 * quad + i)))];

    private readonly VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[4 * Capacity];
    private readonly SpriteEffect _effect = new(device);
    private readonly RasterizerState _clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private Texture2D? _texture;
    private int _count;

    public void Begin()
    {
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = _clipping;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        _effect.CurrentTechnique.Passes[0].Apply();
    }

    /// <param name="color">Premultiplied.</param>
    public void Add(Texture2D texture, in Quad corners, in Quad coordinates, Xna.Color color)
    {
        // This must precede the change of texture, because Flush draws the waiting quads with the
        // one still held.
        if (texture != _texture || _count == Capacity)
            Flush();
        _texture = texture;
        var first = 4 * _count++;
        _vertices[first] = Vertex(corners.A, coordinates.A, color);
        _vertices[first + 1] = Vertex(corners.B, coordinates.B, color);
        _vertices[first + 2] = Vertex(corners.C, coordinates.C, color);
        _vertices[first + 3] = Vertex(corners.D, coordinates.D, color);
    }

    public void Flush()
    {
        if (_count == 0)
            return;
        device.Textures[0] = _texture;
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _vertices, 0, 4 * _count, Indices, 0, 2 * _count);
        _count = 0;
    }

    public void Dispose()
    {
        _effect.Dispose();
        _clipping.Dispose();
    }

    private static VertexPositionColorTexture Vertex(Vector2 at, Vector2 coordinate, Xna.Color color) =>
        new(new Xna.Vector3(at.X, at.Y, 0), color, coordinate);
}
