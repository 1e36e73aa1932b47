namespace RunChase.Platform;

/// <summary>
/// A clock that a subtree of the world runs on, at a time scale of its own: 1 is game speed, 0.5 half speed, 0
/// stopped. Set it on an object with <see cref="GameObject.clock"/>; the fixed steps of that object's components and
/// of everything below it, and the fixed-step and seconds waits of the sequences they own, then follow this clock,
/// so frame animations and timed sequences hold while it is stopped and slow down with it. Updates and frame waits
/// go on at game speed. It reads the engine's clock rather than being advanced by it, so it needs no registration.
/// </summary>
public sealed class SubtreeClock
{
    private readonly GameClock _game;
    private float _scale = 1;
    // The clock's reading when the scale last changed, and the game's then: the rest follows from the scale.
    private long _ticksAtChange, _gameTicksAtChange;
    private double _stepsAtChange;
    private long _gameStepAtChange;

    /// <summary>A clock at game speed, starting now.</summary>
    public SubtreeClock()
    {
        _game = Engine.Current.clock;
        _gameTicksAtChange = _game.frameTicks;
        _gameStepAtChange = GameStep;
    }

    /// <summary>How fast this clock runs against game time: 1 at game speed, 0 stopped.</summary>
    public float timeScale
    {
        get => _scale;
        set
        {
            var scale = Math.Max(0, value);
            if (scale == _scale) return;
            _ticksAtChange = ticks;
            _stepsAtChange = StepsAt(GameStep);
            _gameTicksAtChange = _game.frameTicks;
            _gameStepAtChange = GameStep;
            _scale = scale;
        }
    }

    /// <summary>Whether the clock is stopped.</summary>
    public bool stopped => _scale == 0;

    /// <summary>Time on this clock at the current frame, in game clock ticks.</summary>
    public long ticks => _ticksAtChange + Scaled(_game.frameTicks - _gameTicksAtChange);

    /// <summary>This frame's length on this clock, in seconds: the frame's at game speed, none while stopped.</summary>
    public float deltaTime => Time.deltaTime * _scale;

    /// <summary>Whether the fixed step being run is also one of this clock's (always at game speed, never while stopped).</summary>
    public bool stepDue
    {
        get
        {
            var step = GameStep;
            return step > _gameStepAtChange && Math.Floor(StepsAt(step)) > Math.Floor(StepsAt(step - 1));
        }
    }

    private long GameStep => _game.fixedTicks / GameClock.FixedStepTicks;

    private double StepsAt(long gameStep) => _stepsAtChange + (gameStep - _gameStepAtChange) * (double)_scale;

    private long Scaled(long gameTicks) => _scale == 1 ? gameTicks : (long)Math.Round(gameTicks * (double)_scale);
}
