namespace Kelmora.Playtest;

// What a careless, impatient or curious player does. A prank whose control is out of reach simply fizzles.
public sealed partial class Monkey
{
    /// <summary>How often the rare prank of letting a whole run go is played when its turn comes.</summary>
    private const float NeglectChance = 0.004f;

    /// <summary>Long enough for the day to end and the landlord's patience to run out.</summary>
    private const float LongestNeglectSeconds = 400;

    /// <summary>Long enough for a rolled mix to reach the serving belt and the poop to be explained.</summary>
    private const float WatchesPoopSeconds = 6;

    private static readonly Vector2 WorldSize = new(32, 18);

    private static readonly Action<Monkey>[] Pranks =
    [
        monkey => monkey.TapAnywhere(),
        monkey => monkey.TapAnything(),
        monkey => monkey.TapAnything(),
        monkey => monkey.DoubleTheBotsTap(),
        monkey => monkey.PressBack(),
        monkey => monkey.Pause(),
        monkey => monkey.OpenBook(),
        monkey => monkey.VisitSettings(),
        monkey => monkey.Dawdle(),
        monkey => monkey.Leave(),
        monkey => monkey.RollAnyMix(),
        monkey => monkey.Neglect(),
    ];

    private void PlayPrank()
    {
        _report.Pranks++;
        Pick(Pranks)(this);
    }

    private void TapAnywhere() =>
        TapAt((new Vector2(_luck.NextSingle(), _luck.NextSingle()) - new Vector2(0.5f)) * WorldSize);

    private void TapAnything()
    {
        var points = World.FindAll<PointerTarget>()
            .Select(target => _game.FindTapPoint(target.Object))
            .OfType<Vector2>()
            .ToArray();
        if (points is [])
            TapAnywhere();
        else
            TapAt(Pick(points));
    }

    private void DoubleTheBotsTap()
    {
        _bot.Act();
        Frame();
        TapAt(Input.Pointer);
    }

    private void PressBack()
    {
        Meddle("back key");
        _game.Hands.Push(new InputEvent.KeyDown(Key.Escape));
        if (Toss(0.3f))
            TapAnything();
        else
            Frame();
    }

    private void Pause() => Tap(World.Find<PauseButton>()?.Object);

    private void OpenBook() => Tap(World.Find<RecipeBook>()?.Object);

    private void VisitSettings()
    {
        Pause();
        TapSoon("Settings");
        if (Toss(0.25f))
            TapSoon("Tutorials");
    }

    /// <summary>Hands off: for a moment on the floor, where it costs the run, and for longer anywhere else.</summary>
    private void Dawdle()
    {
        Meddle("dawdle");
        var end = Clock.RealTime + _luck.NextSingle() * (_state is { IsMajorState: true } ? 2 : 15);
        while (Clock.RealTime < end)
            Frame();
    }

    /// <summary>Quits through the pause menu or kills the game; the bot then continues the slot.</summary>
    private void Leave()
    {
        if (Toss(0.3f))
        {
            Meddle("kill");
            Launch();
            return;
        }

        Pause();
        if (_state is not PauseMenuState)
            return;
        TapSoon("Quit");
        if (Toss(0.3f))
            TapSoon("Glossary");
    }

    /// <summary>Lays whatever comes to hand, rolls it and watches what comes out.</summary>
    private void RollAnyMix()
    {
        if (World.Find<Restaurant>() is not { } restaurant || _state is not RestaurantState)
            return;
        for (var taps = 1 + _luck.Next(3); taps > 0; taps--)
            Tap(Pick(restaurant.Containers).Object);
        Tap(restaurant.Mat.Object);
        Meddle("watch");
        for (var end = Clock.RealTime + WatchesPoopSeconds; Clock.RealTime < end;)
            Frame();
    }

    /// <summary>Now and then, walks away from the floor until the run is lost, or won without help.</summary>
    private void Neglect()
    {
        if (_state is not RestaurantState || !Toss(NeglectChance))
            return;
        Meddle("walk away");
        for (var end = Clock.RealTime + LongestNeglectSeconds; Clock.RealTime < end && _state is RestaurantState;)
            Frame();
    }

    private void TapSoon(string name)
    {
        for (var end = Clock.RealTime + 1; Clock.RealTime < end && _game.FindTappable(name) is null;)
            Frame();
        Tap(_game.FindTappable(name));
    }

    private void Tap(SceneObject? thing)
    {
        if (thing is not null && _game.FindTapPoint(thing) is { } point)
            TapAt(point);
    }

    /// <summary>Taps once or twice; the second tap falls in the same frame or the next.</summary>
    private void TapAt(Vector2 point)
    {
        for (var taps = Toss(0.3f) ? 2 : 1; taps > 0 && !IsOffLimits(Input.TargetAt(point)); taps--)
        {
            Meddle($"tap {Input.TargetAt(point)?.Object.Name}");
            _game.Hands.Tap(point);
            if (taps == 1 || Toss(0.7f))
                Frame();
        }
    }

    /// <summary>What would throw a run away, close the game or reach for the network. Any slot may be opened: the
    /// auditor follows each.</summary>
    private bool IsOffLimits(PointerTarget? target) => (_state, target?.Object.Name) switch
    {
        (ChooseSaveGameState, "Delete") or (MainMenuState, "Quit") => true,
        (GenericSceneLoadedState, not (null or "Enter" or "Back")) => true,
        _ => false,
    };

    private void Meddle(string prank)
    {
        Note($"[{prank}]");
        if (_state is not null)
            _report.StatesPestered.Add(_state.GetType());
    }
}
