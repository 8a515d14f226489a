using System.Numerics;
using Tolvenmar;
using Tolvenmar.Engine;

namespace App;

/// <summary>Owns the world of one level: builds it, steps it, and tells the screens how an attempt ended.</summary>
public sealed class LevelView(
    IConfigManager configManager,
    IComponentFactory entityCreator,
    IReadOnlyList<LevelView.ModeAndLevelConfig> modeAndLevelConfigs,
    CameraController camera) : Component
{
    // The world moves in whole steps of one length, so that the same presses give the same run at any frame rate:
    // rules that look once a step, as a held jump and a blocked run do, would otherwise see more or less of the
    // physics. A shorter remainder waits for the next frame.
    private const float TimeStep = 1f / 60;
    private const float FailDelay = 0.5f;
    private const float CompleteDelay = 2.5f;
    private const float CameraLead = 7;
    private const float CameraTop = 20;

    [Inject] private readonly ILevelService _levelService = null!;
    [Inject] private readonly IInventoryManager _inventoryManager = null!;

    private readonly ObserverHandle _handle = new();
    private readonly ServiceLocator _serviceLocator = new();
    private EntityManager _entityManager = null!;
    private LatchedInputDetector _input = null!;
    private IStateManager _stateManager = null!;
    private bool _initialized;
    private int _level;
    private float _completeTime;

    public enum State
    {
        Playing,
        Completing,
        Completed,
        Failing,
        Failed,
    }

    public ObserverManager<LevelObserver> ObserverManager { get; } = new();

    /// <summary>The scene's own input, beside the keyboard; a component above the view sets it when created.</summary>
    public IInputDetector InputDetector { get; set; } = new TouchInputDetector();

    /// <summary>Holds the world and the countdowns still; the looks of the level objects play on.</summary>
    public bool IsPaused { get; set; }

    /// <summary>The level given to <see cref="LoadLevel"/>.</summary>
    public ILevelConfig LevelConfig
    {
        get => field ?? throw new InvalidOperationException("No level is loaded");
        private set;
    }

    public ICharacterManager CharacterManager { get; private set; } = null!;

    public IMapManager MapManager { get; } = new DefaultMapManager();

    public State PlayState { get; private set; }

    /// <summary>Whether the player has left the attempt, since when nothing that the world does counts.</summary>
    public bool IsLeft { get; private set; }

    /// <summary>The item id of the skin that the character wears, from the last build of the level.</summary>
    public string Skin { get; private set; } = CharacterRenderer.DefaultId;

    /// <summary>The seconds of unpaused play since the level was built, revives included.</summary>
    public float ElapsedTime { get; private set; }

    /// <summary>Builds a level of the current mode; an index past the last level gives the last.</summary>
    /// <exception cref="ContentException">The level's map cannot be used.</exception>
    public void LoadLevel(int level)
    {
        Initialize();
        var levels = modeAndLevelConfigs.FirstOrDefault(row => row.Mode == _levelService.Mode)?.LevelConfigs;
        if (levels is not [_, ..])
        {
            throw new InvalidOperationException($"There are no levels for the mode {_levelService.Mode}");
        }

        _level = Math.Min(levels.Count - 1, level);
        LevelConfig = levels[_level].Value;
        ResetLevel();
    }

    /// <summary>Builds the loaded level anew.</summary>
    public void ResetLevel()
    {
        Initialize();
        DestroyLevel();

        var tileManager = new TileManager(LevelConfig.TileMap);
        (MapManager.Width, MapManager.Height) = (tileManager.Width, tileManager.Height);
        new MapProcessor(LevelConfig.TileSetSkin).Process(_serviceLocator, tileManager);

        CharacterManager.Push();
        var character = CharacterManager.Character!;
        var skin = _inventoryManager.GetEquippedItem(ItemIds.SkinCategory);
        character.RendererId = Skin = skin?.Id ?? CharacterRenderer.DefaultId;
        character.MoveSpeed = LevelConfig.Speed;
        _entityManager.CreateEntity<Lighter>();

        camera.AddTarget(character.Look).Offset = new Vector2(CameraLead, 0);
        camera.Boundaries = new Rect(0, 0, tileManager.Width, CameraTop);
        camera.CenterOnTargets();

        GiveBoosters();
        _input.Clear();
        (PlayState, IsLeft) = (State.Playing, false);
        ElapsedTime = 0;
    }

    /// <summary>Continues a failed attempt at the last check point passed.</summary>
    public void Revive()
    {
        PlayState = State.Playing;
        CharacterManager.BoosterManager.SetStackableBooster(BoosterType.Heart, 1);

        // The pool gives back the object that died, with its skin and speed, and the camera still follows it.
        CharacterManager.Push();
        _stateManager.Revive();
        _input.Clear();
        camera.CenterOnTargets();
    }

    /// <summary>
    /// Ends the attempt where the player left it: the world may run on behind the fade, but nothing it does counts.
    /// </summary>
    public void Leave() => IsLeft = true;

    protected override void OnCreate()
    {
        Initialize();
        _handle.AddObserver(_stateManager, new StateObserver
        {
            CoinCollected = () => Tell(static observer => observer.CoinCollected?.Invoke()),
            Failed = _ => (PlayState, _completeTime) = (State.Failing, FailDelay),
            Completed = OnCompleted,
        });
    }

    protected override void OnUpdate()
    {
        if (IsPaused)
        {
            return;
        }

        // A press waits in the latch for the character's next step; with none to read it, as while one falls
        // apart, it would wait for the next life.
        if (CharacterManager.Character is not null)
        {
            _input.Sample();
        }

        _entityManager.ProcessUpdate(Time.Delta);
        CharacterManager.Character?.Present(1 - (_entityManager.PendingTime / TimeStep));
        switch (PlayState)
        {
            case State.Playing:
                ElapsedTime += Time.Delta;
                break;
            case State.Failing when CountDown():
                PlayState = State.Failed;
                Tell(static observer => observer.LevelFailed?.Invoke(StateObserver.FailReason.Killed));
                break;
            case State.Completing when CountDown():
                PlayState = State.Completed;
                Tell(static observer => observer.LevelCompleted?.Invoke());
                break;
        }
    }

    protected override void OnDestroy() => _handle.Dispose();

    private void Initialize()
    {
        if (_initialized)
        {
            return;
        }

        ServiceLocator.Instance.ResolveInjection(this);
        _initialized = true;

        _input = new LatchedInputDetector(new CompositeInputDetector(new KeyboardInputDetector(), InputDetector));
        var controller = new DefaultController(_input);
        var pool = new PoolManager(entityCreator.AddView(Transform));
        var scheduleManager = new ScheduleManager();
        _entityManager = new EntityManager(_serviceLocator, pool, TimeStep, TimeStep, cachedComponents: []);

        // Lent once, so that the world runs half a step ahead of the clock: a frame that comes a hair early, as
        // paced frames do, still moves it by one step, and one that comes late by no more than one.
        _entityManager.ProcessUpdate(TimeStep / 2);
        CharacterManager = new DefaultCharacterManager(_entityManager, Transform);
        _stateManager = new DefaultStateManager(CharacterManager);

        _entityManager.AddActivity(new CharacterActivity(CharacterManager, controller));
        _entityManager.AddActivity(new ScheduleActivity(scheduleManager));
        _entityManager.AddActivity(new UpdateActivity(_entityManager));
        _entityManager.AddActivity(new Physics2DActivity());

        _serviceLocator.Provide(_entityManager);
        _serviceLocator.Provide(scheduleManager);
        _serviceLocator.Provide(CharacterManager);
        _serviceLocator.Provide(_stateManager);
        _serviceLocator.Provide(MapManager);
    }

    private void DestroyLevel()
    {
        var entities = _entityManager.Entities;
        for (var i = entities.Count - 1; i >= 0; i--)
        {
            entities[i].Kill();
        }

        MapManager.Clear();
        _stateManager.ResetState();
    }

    private void GiveBoosters()
    {
        foreach (var (type, count) in configManager.InitialBoosters)
        {
            CharacterManager.BoosterManager.SetStackableBooster(type, count);
        }

        if (_level == 0)
        {
            CharacterManager.BoosterManager.SetStackableBooster(BoosterType.Shield, Constant.REWARD_SHIELD_LEVEL_0);
        }
    }

    private void OnCompleted()
    {
        (PlayState, _completeTime) = (State.Completing, CompleteDelay);
        if (!IsLeft && _level == _levelService.CurrentLevel)
        {
            _levelService.CurrentLevel++;
        }
    }

    private void Tell(Action<LevelObserver> action)
    {
        if (!IsLeft)
        {
            ObserverManager.DispatchEvent(action);
        }
    }

    private bool CountDown() => (_completeTime -= Time.Delta) <= 0;

    /// <summary>The levels of one play mode; the index is the level's number.</summary>
    public sealed record ModeAndLevelConfig(
        ILevelService.HardMode Mode, IReadOnlyList<Lazy<ILevelConfig>> LevelConfigs);
}
