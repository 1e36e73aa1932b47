using System.Collections;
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
        _take = StartCoroutine(TriggerKeeperKeep(reachTime - lead, take, x < MirrorBelowX));
    }

    /// <summary>The take: waits its time of play (a pause stops the wait), then plays it mirrored as asked.</summary>
    public IEnumerator TriggerKeeperKeep(float t, _KEEPER_ANIM_STATE keepState, bool isFlip)
    {
        // Counted on the keeper's clock, frame by frame, so a pause holds the take back; 0 or less waits one frame.
        var left = t;
        do
        {
            yield return null;
            left -= runningClock?.deltaTime ?? Time.deltaTime;
        } while (left > 0);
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
