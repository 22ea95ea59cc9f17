/*
 * Collects the scene's graphics afresh for each drawing, then plays them to the painter in rank
 * order between Begin and End.
 */
namespace Kelmora.Engine;

/// <summary>Hands every visible graphic to a painter, back to front.</summary>
internal sealed class SceneDrawer
{
    private readonly SceneWalker<Graphic> _graphics = new();

    public void Draw(SceneManager scenes, IPainter painter)
    {
        _graphics.Collect(scenes);
        painter.Begin(Camera.MainViewport);
        Rect? clip = null;
        for (var rank = 0; rank < _graphics.Count; rank++)
        {
            ref readonly var entry = ref _graphics[rank];
            // The painter keeps its clip between calls, so it is told only when the next graphic's
            // clip differs.
            if (entry.Clip != clip)
                painter.Clip(clip = entry.Clip);
            entry.Component.Draw(new Brush(painter, entry.ToWorld, entry.Opacity));
        }
        painter.End();
    }
}
