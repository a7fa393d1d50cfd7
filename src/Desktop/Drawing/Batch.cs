/*
 * Places textured areas on the processor, cuts them to Clip and queues them as triangle fans, so
 * that one indexed draw can show many. Begin sets target and projection and calls Resume for the
 * device state; Add queues quads, and Flush draws the queue and empties it. As cutting happens in
 * Add, Clip may change between quads without a draw. Code that overwrites queued texels or
 * switches the target calls Flush first, and Resume after a switch.
 */
using Microsoft.Xna.Framework.Graphics;

namespace QHelper.Desktop;

/// <summary>Gathers textured quads, and draws them together until the texture changes.</summary>
internal sealed class Batch(GraphicsDevice device) : IDisposable
{
    /// <summary>
    /// Counts vertices, and stays below 32,768 so that each index fits a short.
    /// </summary>
    private const int Capacity = 16_384;

    private readonly BasicEffect _effect = new(device) { TextureEnabled = true, VertexColorEnabled = true };
    private readonly VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[Capacity];
    /// <summary>
    /// A fan of n corners takes 3(n - 2) indices, so the vertices run out first and only they need
    /// checking.
    /// </summary>
    private readonly short[] _indices = new short[Capacity * 3];
    private int _vertexCount;
    private int _indexCount;
    private RenderTarget2D? _target;

    /// <summary>The pixels outside which the next quads are not drawn.</summary>
    public Rect Clip { get; set; }

    public void Begin(RenderTarget2D? target, Vector2 size)
    {
        _target = target;
        // Bottom is 0 and top is size.Y, so y grows upwards in pixel positions.
        _effect.Projection = Xna.Matrix.CreateOrthographicOffCenter(0, size.X, 0, size.Y, -1, 1);
        Resume();
    }

    /// <summary>Takes the device back after something else has drawn with it.</summary>
    public void Resume()
    {
        device.SetRenderTarget(_target);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = RasterizerState.CullNone;
        device.SamplerStates[0] = SamplerState.LinearClamp;
    }

    /// <param name="texels">What the area shows, measured from the texture's first row; so it is drawn flipped.</param>
    public void Add(Texture2D texture, Rect texels, Rect area, in Matrix3x2 toPixels, Xna.Color color)
    {
        // Leaves room for a quad cut on all sides, since the number of corners is known only after
        // cutting.
        if (texture != _effect.Texture || _vertexCount + Clipper.MostCorners > Capacity)
        {
            // Queued quads must be drawn while the effect still holds their texture.
            Flush();
            _effect.Texture = texture;
        }

        var size = new Vector2(texture.Width, texture.Height);
        var (min, max) = (texels.Min / size, texels.Max / size);
        Span<Corner> corners = stackalloc Corner[Clipper.MostCorners];
        corners[0] = new(Vector2.Transform(area.Min, toPixels), new(min.X, max.Y));
        corners[1] = new(Vector2.Transform(new(area.Max.X, area.Min.Y), toPixels), max);
        corners[2] = new(Vector2.Transform(area.Max, toPixels), new(max.X, min.Y));
        corners[3] = new(Vector2.Transform(new(area.Min.X, area.Max.Y), toPixels), min);
        var isWhole = Clip.Contains(corners[0].Position) && Clip.Contains(corners[1].Position)
            && Clip.Contains(corners[2].Position) && Clip.Contains(corners[3].Position);
        AddFan(isWhole ? corners[..4] : Clipper.Cut(corners, Clip), color);
    }

    public void Flush()
    {
        if (_indexCount > 0)
        {
            _effect.CurrentTechnique.Passes[0].Apply();
            device.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList, _vertices, 0, _vertexCount, _indices, 0, _indexCount / 3);
        }

        (_vertexCount, _indexCount) = (0, 0);
    }

    public void Dispose() => _effect.Dispose();

    private void AddFan(ReadOnlySpan<Corner> corners, Xna.Color color)
    {
        for (var i = 2; i < corners.Length; i++)
        {
            // After 100 queued vertices, four corners give 100, 101, 102 and 100, 102, 103. A quad
            // that was cut away entirely adds nothing.
            _indices[_indexCount++] = (short)_vertexCount;
            _indices[_indexCount++] = (short)(_vertexCount + i - 1);
            _indices[_indexCount++] = (short)(_vertexCount + i);
        }

        foreach (var corner in corners)
            _vertices[_vertexCount++] = new(corner.Position.WithZ(), color, corner.Texture);
    }
}
