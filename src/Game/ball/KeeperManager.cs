using RunChase.Game.Presentation;
using RunChase.Game.Teams;

namespace RunChase.Game.Ball;

/// <summary>
/// The wicket-keeper: crouches as the bowler runs in and takes an unhit delivery with a normal or a diving take,
/// timed to the ball's predicted arrival and mirrored to the side it comes. His position is a throw's target.
/// </summary>
public sealed class KeeperManager : Component
{
    public enum _KEEPER_ANIM_STATE
    {
        IDLE = 0,
        KEEP_NORMAL = 1,
        KEEP_JUMP = 2,
        SIT_DOWN = 3,
    }

    private const float NormalReachLeft = -40f;
    private const float NormalReachRight = 120f;
    private const float MirrorBelowX = 64f;

    public AnimationManager KeeperIdle = null!;
    public AnimationManager KeeperSit = null!;
    /// <summary>Normal take, its gloves on the ball at the end of frame 3.</summary>
    public AnimationManager KeeperKeepNormal = null!;
    /// <summary>Diving take, timed on its frame 4.</summary>
    public AnimationManager KeeperKeepJump = null!;
    public AnimationManager currentKeeperAnim = null!;
    public _KEEPER_ANIM_STATE curState;
    public bool animFlipped;

    private Coroutine? _take;
    private KeeperTake _waitingTake = null!;

    protected override void Awake() => _waitingTake = new KeeperTake(this);

    protected override void Start()
    {
        var colour = TeamData.BowlingTeamColor;
        var material = TeamData.BowlingTeamMaterial;
        KeeperIdle.Init(colour, material, null, null);
        KeeperSit.Init(colour, material, null, null);
        KeeperKeepNormal.Init(colour, material, null, null);
        KeeperKeepJump.Init(colour, material, null, null);
        curState = _KEEPER_ANIM_STATE.IDLE;
        animFlipped = false;
        currentKeeperAnim = KeeperIdle;
        KeeperIdle.PlayAnim(false);
    }

    /// <summary>Crouches for the delivery.</summary>
    public void KeeperReady() => Play(KeeperSit, _KEEPER_ANIM_STATE.SIT_DOWN);

    /// <summary>Schedules the take so that its take frame ends as the ball reaches the keeper line.</summary>
    public void SetKeepBall(Vec3 pos, float reachTime)
    {
        var x = pos.X;
        var normal = x > NormalReachLeft && x < NormalReachRight;
        var lead = normal ? KeeperKeepNormal.GetTimeTillFrame(FigureTimings.NormalTake) : KeeperKeepJump.GetTimeTillFrame(FigureTimings.DivingTake);
        var take = normal ? _KEEPER_ANIM_STATE.KEEP_NORMAL : _KEEPER_ANIM_STATE.KEEP_JUMP;
        StopTake();
        _waitingTake.Set(reachTime - lead, take, x < MirrorBelowX);
        _take = StartCoroutine(_waitingTake);
    }

    /// <summary>The take: waits its time of play (a pause stops the wait), then plays it mirrored as asked.</summary>
    private sealed class KeeperTake(KeeperManager keeper) : Routine
    {
        private float _left;
        private _KEEPER_ANIM_STATE _state;
        private bool _flip;

        public void Set(float t, _KEEPER_ANIM_STATE keepState, bool isFlip) => (_left, _state, _flip) = (t, keepState, isFlip);

        // Counted on the keeper's clock, frame by frame, so a pause holds the take back; 0 or less waits one frame.
        public override bool MoveNext()
        {
            if (phase++ > 0)
            {
                _left -= keeper.runningClock?.deltaTime ?? Time.deltaTime;
                if (_left <= 0)
                {
                    keeper.Take(_state, _flip);
                    return false;
                }
            }
            return Wait(null);
        }
    }

    private void Take(_KEEPER_ANIM_STATE keepState, bool isFlip)
    {
        _take = null;
        if (keepState == _KEEPER_ANIM_STATE.KEEP_JUMP) Play(KeeperKeepJump, keepState);
        else if (keepState == _KEEPER_ANIM_STATE.KEEP_NORMAL) Play(KeeperKeepNormal, keepState);
        animFlipped = isFlip;
        var scale = currentKeeperAnim.transform.localScale;
        if (isFlip == scale.X > 0) currentKeeperAnim.transform.localScale = scale with { X = -scale.X };
        curState = keepState;
    }

    /// <summary>The keeper's x on the keeper line, where a throw is aimed.</summary>
    public float GetKeeperOffset() => curState switch
    {
        _KEEPER_ANIM_STATE.KEEP_NORMAL => animFlipped ? 40f : 110f,
        _KEEPER_ANIM_STATE.KEEP_JUMP => animFlipped ? -40f : 170f,
        _ => 0f,
    };

    /// <summary>Stands up for the next ball; a take still waiting is called off.</summary>
    public void Reset()
    {
        StopTake();
        animFlipped = false;
        Play(KeeperIdle, _KEEPER_ANIM_STATE.IDLE);
    }

    // The animation played becomes the current one, so only one keeper is ever on screen.
    private void Play(AnimationManager anim, _KEEPER_ANIM_STATE state)
    {
        currentKeeperAnim.Reset();
        currentKeeperAnim = anim;
        anim.PlayAnim(false);
        curState = state;
    }

    private void StopTake()
    {
        if (_take is { } take) StopCoroutine(take);
        _take = null;
    }
}
