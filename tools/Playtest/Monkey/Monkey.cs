namespace Kelmora.Playtest;

/// <summary>
/// Plays one run as an expert who keeps losing their mind, and then continues every save that the run wrote.
/// Pranks come at random moments, and on entering a state, so that states of a single frame get their share.
/// </summary>
public sealed partial class Monkey
{
    private const float LongestStateSeconds = 600;
    private const float LongestCalmSeconds = 25;
    private const float LeastAmbushChance = 0.08f;
    private const float ContinuedSeconds = 2;
    private const float HitchChance = 0.01f;
    private const int TrailLength = 14;

    private static readonly float[] FrameTimes = [1f / 144, 1f / 60, 1f / 30, 1f / 30, 1f / 20, 1f / 15, 1f / 10];

    private readonly Random _luck;
    private readonly MonkeyReport _report = new();
    private readonly List<(WatchedStore Store, int Slot, IReadOnlyDictionary<int, Tally> Books)> _saves = [];
    private readonly Dictionary<Type, int> _visits = [];
    private readonly Queue<string> _trail = [];
    private Auditor _auditor = new();
    private WatchedStore _store;
    private TestGame _game = null!;
    private Bot _bot = null!;
    private GameState? _state;
    private double _secondsInState;
    private double _gameSeconds;
    private float _frameSeconds = 1f / 30;
    private bool _hasEnded;

    private Monkey(int seed)
    {
        _luck = new Random(seed);
        _store = new WatchedStore(KeepSave);
    }

    /// <summary>Plays a seed to the end of its run, or for so many game minutes.</summary>
    public static MonkeyReport Play(int seed, double maxMinutes = double.PositiveInfinity)
    {
        var monkey = new Monkey(seed);
        try
        {
            monkey.Pester(maxMinutes * 60);
            monkey.ContinueEverySave();
        }
        catch (Exception failure)
        {
            var what = failure is PlayFailure ? failure.Message : failure.ToString();
            monkey._report.Failure = $"{what}\n  after: {string.Join(" > ", monkey._trail)}";
        }
        finally
        {
            monkey._game?.Dispose();
        }
        return monkey._report;
    }

    private void Pester(double maxSeconds)
    {
        Launch();
        while (_gameSeconds < maxSeconds && !(_hasEnded && _state is MainMenuState))
        {
            _frameSeconds = Pick(FrameTimes);

            // Half the calms last until the state changes, so that no prank can rescue a state that hangs.
            PlayCalmly(Toss(0.5f) ? float.PositiveInfinity : _luck.NextSingle() * LongestCalmSeconds);
            do
                PlayPrank();
            while (Toss(0.4f));
            _report.GameMinutes = _gameSeconds / 60;
        }
    }

    /// <summary>Lets the bot play until time is up or a state is worth an ambush: the rarer, the likelier.</summary>
    private void PlayCalmly(float seconds)
    {
        for (var end = Clock.RealTime + seconds; Clock.RealTime < end;)
        {
            var before = _state;
            _bot.Act();
            Frame();
            if (_state == before || _state is null)
                continue;
            if (Toss(Math.Max(LeastAmbushChance, 0.6f / _visits[_state.GetType()])))
                return;
            end = Math.Min(end, Clock.RealTime + LongestStateSeconds * _luck.NextSingle() / 10);
        }
    }

    /// <summary>Each save is launched afresh and played on for a moment, and one to the end of the run.</summary>
    private void ContinueEverySave()
    {
        var playedOut = _hasEnded ? _saves.Count - 1 - _luck.Next(Math.Min(_saves.Count, 20)) : -1;
        _frameSeconds = FrameTimes[^1];
        foreach (var (index, (store, slot, books)) in _saves.Index())
        {
            _trail.Clear();
            Note($"save {index} of {_saves.Count}, in slot {slot}");
            (_store, _auditor, _hasEnded) = (store, new Auditor(books), false);
            Launch(slot);
            PlayUntil(() => _state is RestaurantState and not StartRestaurantState);
            var end = Clock.RealTime + ContinuedSeconds;
            PlayUntil(() => index == playedOut ? _hasEnded : Clock.RealTime > end);
            _report.SavesContinued++;
        }
    }

    private void PlayUntil(Func<bool> done)
    {
        while (!done())
        {
            _bot.Act();
            Frame();
        }
    }

    /// <summary>Starts the game afresh; the bot opens the slot given, while a prank may open another.</summary>
    private void Launch(int slot = 0)
    {
        _game?.Dispose();
        _game = TestGame.Launch(new GameOptions { Seed = _luck.Next(), Store = _store });
        _bot = new Bot(_game, Skill.Expert, _luck.Next()) { Slot = slot };
        Frame();
    }

    private void Frame()
    {
        var seconds = Toss(HitchChance) ? _luck.NextSingle() / 3 : _frameSeconds * (0.5f + _luck.NextSingle());
        _game.Step(seconds: seconds);
        _gameSeconds += Clock.Delta;
        _secondsInState += seconds;

        var state = World.Find<GameStateMachine>()?.CurrentState;
        if (state != _state && state is not null)
            Enter(state);
        _auditor.Check(_game);
        if (_secondsInState < LongestStateSeconds)
            return;
        _report.IsStuck = true;
        throw new PlayFailure($"The bot cannot get out of {_state?.GetType().Name}.");
    }

    private void Enter(GameState state)
    {
        (_state, _secondsInState) = (state, 0);
        _visits[state.GetType()] = _visits.GetValueOrDefault(state.GetType()) + 1;
        _report.StatesVisited.Add(state.GetType());
        _hasEnded |= state is GameDoneState;
        _report.Won |= state is LoadGameWonState && _report.SavesContinued == 0;
        Note(state.GetType().Name);
    }

    private void KeepSave(int slot, string text)
    {
        NoteSave(slot, text);
        if (_auditor.Saved.ContainsKey(slot))
            _saves.Add((_store.Copy(NoteSave), slot, new Dictionary<int, Tally>(_auditor.Saved)));
    }

    private void NoteSave(int slot, string text) => _auditor.NoteSave(_game, slot, text);

    private void Note(string happening)
    {
        _trail.Enqueue(happening);
        if (_trail.Count > TrailLength)
            _trail.Dequeue();
    }

    private bool Toss(float chance) => _luck.NextSingle() < chance;

    private T Pick<T>(T[] choices) => choices[_luck.Next(choices.Length)];
}
