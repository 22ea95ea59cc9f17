using Kelmora.Runtime.Game.Run;

namespace Kelmora.Playtest;

/// <summary>A player that carries on from any state of the game, by taps and the back key at a human pace.</summary>
public sealed class Bot
{
    private const float ReadingSeconds = 3;

    /// <summary>How long the save-slot and result screens are looked at before their first tap: such screens may
    /// let a tap through only once they have been on show for a second. The cards of a level-up are read for longer.
    /// </summary>
    private const float LookingSeconds = 1.2f;

    private readonly TestGame _game;
    private readonly Skill _skill;
    private readonly Random _luck;
    private readonly Cook _cook;
    private double _nextMove;
    private AugmentUI? _cardRead;
    private GameState? _screen;

    public Bot(TestGame game, Skill skill, int seed = 1)
    {
        _game = game;
        _skill = skill;
        _luck = new Random(seed);
        _cook = new Cook(game, skill, _luck);
    }

    /// <summary>The save slot it opens from the menus.</summary>
    public int Slot { get; set; }

    /// <summary>Call once before every frame: it queues at most one tap or key, and never steps the game.</summary>
    public void Act()
    {
        var state = World.Find<GameStateMachine>()?.CurrentState;
        if (state != _screen)
        {
            _screen = state;
            if (state is ChooseSaveGameState or GameDoneState)
                _nextMove = Math.Max(_nextMove, Clock.RealTime + LookingSeconds);
        }
        if (Clock.RealTime < _nextMove)
            return;
        _nextMove = Math.Max(_nextMove, Clock.RealTime - 0.5 / _skill.TapsPerSecond) + 1 / _skill.TapsPerSecond;

        switch (state)
        {
            case GameDoneState:
                TapFirst("Go on");
                break;
            case ChooseUpgradeState:
                ChooseCard();
                break;
            case ChooseSaveGameState:
                OpenSlot();
                break;
            case MainMenuState:
                TapFirst("Play");
                break;
            case PauseMenuState or SushiMenuState:
                if (!TapFirst("Continue", "Close", "Put down"))
                    _game.Hands.Push(new InputEvent.KeyDown(Key.Escape));
                break;
            case RestaurantState when World.Find<Restaurant>() is not null:
                Work();
                break;
            default:
                TapFirst("Back", "Enter");
                break;
        }
    }

    /// <summary>Plays on until the result screen shows, and says whether the run was won.</summary>
    public bool FinishRun(float frameSeconds = 1f / TestGame.FramesPerSecond, Action? afterFrame = null)
    {
        var closingTime = Clock.RealTime + TimeSpan.FromHours(1).TotalSeconds;
        var won = false;
        while (!_game.IsIn<GameDoneState>())
        {
            if (Clock.RealTime > closingTime)
                throw new PlayFailure($"The run never ended; it is in {_game.Machine.CurrentState?.GetType().Name}.");
            Act();
            _game.Step(seconds: frameSeconds);
            won |= _game.IsIn<LoadGameWonState>();
            afterFrame?.Invoke();
        }
        return won;
    }

    private void Work()
    {
        if (World.Find<TutorialInterface>() is not null)
            Tap(World.FindAll<TutorialInterface>().Select(Obey));
        else if (_skill.Works)
            Tap(_cook.Moves());
    }

    /// <summary>What a tutorial bubble asks to have tapped.</summary>
    private Component? Obey(TutorialInterface bubble)
    {
        if (bubble.closeHint.IsActive)
            return bubble;

        var restaurant = _game.Restaurant;
        var anchors = restaurant.Get<TutorialAnchors>();
        return bubble.anchor switch
        {
            var at when at == anchors.recipeBookTutorialAnchor => restaurant.RecipeBook,
            var at when at == anchors.containersTutorialAnchor => _cook.Towards(restaurant.GetRecipes()[0]),
            var at when at == anchors.sushiMatTutorialAnchor => restaurant.Mat,
            var at when at == anchors.piggyBankAnchor => restaurant.PiggyBank,
            var at when at == anchors.refillTutorialAnchor => restaurant.RefillToggle,
            var at when at == anchors.riceCookerTutorialAnchor => restaurant.RiceCooker,
            var at => restaurant.Containers.FirstOrDefault(container => container.tutorialAnchor == at)
                ?? restaurant.Dishes.FirstOrDefault(dish => dish.tutorialAnchor == at)
                ?? (Component?)restaurant.Customers.FirstOrDefault(guest => guest.Object == at)?.PlateStack,
        };
    }

    private void ChooseCard()
    {
        if (World.Find<AugmentUIParent>() is not { } screen)
            return;
        var cards = screen.AllInChildren<AugmentUI>();
        if (screen.SelectedAugment is not null || cards is [])
        {
            Tap([screen.confirmButton]);
        }
        else if (_cardRead != cards[0])
        {
            _cardRead = cards[0];
            _nextMove += ReadingSeconds;
        }
        else if (!_skill.Thinks)
        {
            Tap([cards[_luck.Next(cards.Length)]]);
        }
        else
        {
            var (best, gain) = cards
                .Select(card => (Card: card, Gain: Appraiser.GainFrom(card.Augment!, _game.Run.Augments)))
                .MaxBy(offer => offer.Gain);
            Tap([gain < Appraiser.PoorGain && screen.rerollButton.Interactable ? screen.rerollButton : best]);
        }
    }

    private void OpenSlot()
    {
        if (World.Find<ChooseSaveGame>() is { } screen)
            TapFirst(screen.SelectedSlot?.i == Slot ? "Start" : $"Slot {Slot}");
    }

    private bool TapFirst(params string[] names) =>
        Tap(names.Select(name => _game.FindTappable(name)?.FindInChildren<PointerTarget>()));

    /// <summary>Taps the first of the things that a finger can reach and that does not show itself disabled.</summary>
    private bool Tap(IEnumerable<Component?> wishes)
    {
        foreach (var thing in wishes)
        {
            if (thing?.Object.FindInChildren<Control>() is { Interactable: false })
                continue;
            if (thing is not null && _game.FindTapPoint(thing.Object) is { } point)
            {
                _game.Hands.Tap(point);
                return true;
            }
        }
        return false;
    }
}
