/*
 * Paints the commands of a draw list in order, so later ones cover earlier ones, and then covers
 * what lies outside the viewport's area. The painters for sprites, texts and meshes share one
 * batch, which holds quads back until the texture changes, it is full, or something must be drawn
 * first. Draw leaves its target set on the device.
 */
using Microsoft.Xna.Framework.Graphics;

namespace QHelper.Desktop;

/// <summary>Turns a draw list into pixels. Sprites and letters share one atlas, and so one draw call.</summary>
public sealed class FrameRenderer : IDisposable
{
    private static readonly Color Backdrop = Color.Hex(0x1f3d24);

    private readonly GraphicsDevice _device;
    private readonly Batch _batch;
    private readonly Atlas _atlas;
    private readonly SpritePainter _sprites;
    private readonly TextPainter _texts;
    private readonly MeshPainter _meshes;

    internal FrameRenderer(GraphicsDevice device)
    {
        _device = device;
        _batch = new Batch(device);
        // The atlas needs the batch to flush waiting quads before it gives their texels to another
        // stamp.
        _atlas = new Atlas(device, _batch);
        _sprites = new SpritePainter(_atlas, _batch);
        _texts = new TextPainter(_atlas, _batch);
        _meshes = new MeshPainter(device, _batch);
    }

    /// <summary>How many draw calls the last picture took.</summary>
    public int DrawCalls { get; private set; }

    public void Dispose()
    {
        _meshes.Dispose();
        _atlas.Dispose();
        _batch.Dispose();
    }

    /// <param name="target">None draws in the window.</param>
    internal void Draw(DrawList list, Viewport viewport, RenderTarget2D? target)
    {
        // The device counts for everything drawn with it, so this picture's share is a difference,
        // mesh sheets included.
        var callsBefore = _device.Metrics.DrawCount;
        // May dispose the old texture, so it has to come before any quad is queued.
        _atlas.FitTo(viewport);
        _batch.Begin(target, viewport.Size);
        _device.Clear(list.Background.Premultiplied());

        var toPixels = viewport.ScreenToPixels;
        var commands = list.Commands;
        while (!commands.IsEmpty)
        {
            ref readonly var command = ref commands[0];
            var count = 1;
            _batch.Clip = command.Clip.Transformed(toPixels);
            if (command.Sprite is not null)
                _sprites.Paint(command, command.Transform.Flattened() * toPixels, viewport.Scale);
            else if (command.Text is not null)
                _texts.Paint(command, command.Transform.Flattened() * toPixels);
            else
                count = _meshes.PaintRun(commands, viewport);
            commands = commands[count..];
        }

        PaintBackdrop(viewport);
        // Without this the last quads would be neither drawn nor counted.
        _batch.Flush();
        DrawCalls = (int)(_device.Metrics.DrawCount - callsBefore);
    }

    private void PaintBackdrop(Viewport viewport)
    {
        var (area, size) = (viewport.Area, viewport.Size);
        // Replaces the last command's clip, and trims the right and top bands, which reach past
        // the picture. If it is 1000 wide and the area ends at 900, the right band spans 900 to
        // 1900 and is cut at 1000.
        _batch.Clip = new Rect(Vector2.Zero, size);
        _sprites.Fill(new Rect(0, 0, area.Min.X, size.Y), Backdrop);
        _sprites.Fill(new Rect(0, 0, size.X, area.Min.Y), Backdrop);
        _sprites.Fill(new Rect(area.Max.X, 0, size.X, size.Y), Backdrop);
        _sprites.Fill(new Rect(0, area.Max.Y, size.X, size.Y), Backdrop);
    }
}
