/*
 * Builds the two figures and four rows of flames, and hands them to an ActiveDisplay together with
 * the threshold of each row. The flames start hidden and flicker by a looping wave, while each
 * figure jumps when its text changes. The threshold and its flames stay paired in one array, which
 * feeds both the tree and the component.
 */
namespace Kelmora.Design;

/// <summary>The live price and multiplier, with ever more fire behind them as their product grows.</summary>
public static class PriceDisplay
{
    public static SceneObject Build()
    {
        (float Threshold, SceneObject Flames)[] fires =
        [
            (1000, Flames("effects/fire-blue", size: 1.25f, -135, -48, 48, 135)),
            (250, Flames("effects/fire", size: 1, -150, 0, 150)),
            (80, Flames("effects/fire", size: 0.8f, -122, -36, 36, 122)),
            (30, Flames("effects/fire", size: 0.62f, -80, 80)),
        ];
        // The fire's layer is given as a difference because the display sits inside the kitchen
        // node, which already carries the Kitchen order. Both Select calls read the finished
        // array, so they refer to the same flames.
        return Node(
            nameof(PriceDisplay),
            Node("Fires", fires.Select(fire => fire.Flames)).At(0, -6).Order(FloorLayers.Fire - FloorLayers.Kitchen),
            Picture("hud/price-display"),
            Figure(out var price).At(-92, -3),
            Figure(out var multiplier).At(92, -3))
        .With(new ActiveDisplay
        {
            priceLabel = new FireLabel { label = price },
            multLabel = new FireLabel { label = multiplier },
            fires =
            [
                .. fires.Select(fire =>
                    new FireAndThreshold { fire = fire.Flames.Get<Animator>(), threshold = fire.Threshold }),
            ],
        });
    }

    private static SceneObject Figure(out Label label)
    {
        // The lambda below can't capture the out parameter, so a local holds the label for it.
        var figure = Text("0", 38, 124, Color.White).Outlined().Expose(out Label shown);
        label = shown;
        return figure.With(new Punch(() => shown.Text, 0.5f));
    }

    /// <summary>
    /// Larger flames move more slowly: size 1.25 takes about 0.71 seconds a round, size 0.62 about
    /// 0.56.
    /// </summary>
    private static SceneObject Flames(string picture, float size, params float[] places) =>
        Node(nameof(Flames), places.Select(x => Picture(picture).At(x, 0))).Hidden()
            .Looping(0.4f + size / 4, (flames, phase) =>
            {
                for (var i = 0; i < flames.Children.Count; i++)
                {
                    // The offset per flame keeps neighbours out of step. A sum above 1 does no
                    // harm, since the sine repeats.
                    var lick = Motion.Wave(phase + i * 0.37f);
                    // A flame gets narrower as it gets taller: at size 1 the peak of the wave
                    // gives 0.93 by 1.12, the trough 1.07 by 0.88.
                    flames.Children[i].Scaled(size * (1 - 0.07f * lick), size * (1 + 0.12f * lick))
                        .Turned(5 * Motion.Wave(phase + i * 0.61f));
                }
            });
}
