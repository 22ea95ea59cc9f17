namespace Kelmora.Engine;

/// <summary>Shows a picture in the object's box: fitted, stretched or sliced, and whole or partly filled.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits an unsliced picture inside the box instead of stretching it to fill the box.</summary>
    public bool KeepsAspect { get; set; } = true;

    /// <summary>How much is shown, from 0 to 1; values beyond are kept, and drawn as the nearer end.</summary>
    public float FillAmount { get; set; } = 1;

    public FillMethod FillMethod { get; set; }

    protected internal override void Draw(in Brush brush)
    {
        if (Sprite is not { } sprite || !(FillAmount > 0))
            return;
        var fill = MathF.Min(FillAmount, 1);
        var shown = FillMethod == FillMethod.BottomToTop ? new Rect(0, 0, 1, fill) : new Rect(0, 0, fill, 1);
        if (sprite.Stretch is { } stretch)
        {
            DrawSliced(brush, sprite, stretch, Rect.Centred(Object.Size).Part(shown));
            return;
        }

        var ratio = Object.Size / sprite.Size;
        var fits = KeepsAspect && sprite != Sprite.Blank;
        var scale = fits ? MathF.Min(ratio.X, ratio.Y) : MathF.Sqrt(ratio.X * ratio.Y);
        var box = Rect.Centred(fits ? sprite.Size * scale : Object.Size);
        if (FillMethod == FillMethod.Clockwise && fill < 1)
            DrawSweep(brush, sprite, box, fill, scale);
        else
            brush.Picture(sprite, Quad.Of(box.Part(shown)), Quad.Of(shown), Color, scale);
    }

    /// <summary>Where the hand meets the edge of the unit square after a fraction of a turn.</summary>
    private static Vector2 HandTip(float turn)
    {
        var (x, y) = float.SinCosPi(2 * turn);
        return new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y)) / 2 + new Vector2(0.5f);
    }

    private void DrawSweep(in Brush brush, Sprite sprite, Rect box, float fill, float scale)
    {
        const float Eighth = 1 / 8f;
        for (var turn = 0f; turn < fill; turn += Eighth)
        {
            var tip = HandTip(MathF.Min(turn + Eighth, fill));
            var wedge = new Quad(new Vector2(0.5f), tip, HandTip(turn), HandTip(turn));
            brush.Picture(sprite, wedge.Within(box), wedge, Color, scale);
        }
    }

    private void DrawSliced(in Brush brush, Sprite sprite, Rect stretch, Rect box)
    {
        var low = stretch.Min * sprite.Size;
        var high = (Vector2.One - stretch.Max) * sprite.Size;

        // Borders that do not fit are squeezed.
        var squeeze = Vector2.Min(Vector2.One, box.Size / Vector2.Max(low + high, new Vector2(1e-6f)));
        ReadOnlySpan<Vector2> to = [box.Min, box.Min + low * squeeze, box.Max - high * squeeze, box.Max];
        ReadOnlySpan<Vector2> from = [Vector2.Zero, stretch.Min, stretch.Max, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                brush.Picture(sprite, Cell(to, column, row), Cell(from, column, row), Color);
        }

        static Quad Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
            Quad.Of(Rect.Between(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y)));
    }
}
