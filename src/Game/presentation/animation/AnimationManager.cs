namespace RunChase.Game.Presentation;

/// <summary>
/// A flip-book animation: the frames below this object, shown one at a time for their stay times, with
/// frame events and cycle ends reported to a listener. Frames keep the time of the clock the figure runs on,
/// so they hold while it is stopped.
/// </summary>
public sealed class AnimationManager : Component
{
    /// <summary>Names an event for Init: the frame at frame_id carries event_key.</summary>
    public struct _EventData
    {
        public int frame_id;
        public string event_key;
    }

    /// <summary>Notified of events and cycle ends; not owned.</summary>
    public AnimEventListener? attachedListener;
    /// <summary>Notifications are sent only while this is true.</summary>
    public bool isListenerAttached;
    /// <summary>The frames in play order, gathered once on creation.</summary>
    public FrameManager[] FrameList = Array.Empty<FrameManager>();
    /// <summary>Index of the frame on show, or last shown.</summary>
    public int curIndex;
    /// <summary>Number of frames, fixed on creation.</summary>
    public int totalFrames;
    /// <summary>Sum of the frames' stay times on creation.</summary>
    public float totalTime;
    /// <summary>Whether the current play repeats after the last frame.</summary>
    public bool Loop;
    /// <summary>Set by PlayAnim, cleared by Reset and PauseAnim.</summary>
    public bool playing;

    private Coroutine _sequence;
    // Game time at which the frame on show has had its stay; the wait for it and the sequence showing the frames, made once.
    private long _due;
    private WaitUntil _untilDue = null!;
    private FramePlayer _frames = null!;
    // Each stop begins a new run; a sequence whose handler stopped or restarted it sees that and shows nothing more.
    private int _run;

    /// <summary>Seconds of one cycle.</summary>
    public float PlayingTime => totalTime;
    /// <summary>Whether the animation is playing or held on its last frame.</summary>
    public bool PlayingAnim => playing;

    protected override void Awake()
    {
        _untilDue = new WaitUntil(FrameDue);
        _frames = new FramePlayer(this);
        totalTime = 0;
        FrameList = GetComponentsInChildren<FrameManager>();
        totalFrames = FrameList.Length;
        foreach (var frame in FrameList) totalTime += frame.StayTime;
        if (totalFrames == 0) Debug.Log($"animation {gameObject.name} has no frames and will not play");
        isListenerAttached = false;
        curIndex = 0;
        Reset();
    }

    /// <summary>Dresses the frames in a side's colours, sets the given events and, if given, the listener.</summary>
    public void Init(ColorRGBA color, Material? targetMaterial, AnimEventListener? listener, IReadOnlyList<_EventData>? events)
    {
        foreach (var frame in FrameList)
        {
            frame.gameObject.SetActive(false);
            frame.LoadFrameData(color, targetMaterial);
        }
        if (events != null)
            foreach (var e in events) FrameList[e.frame_id].EventKey = e.event_key;
        if (listener == null) return;
        attachedListener = listener;
        isListenerAttached = true;
    }

    /// <summary>Restarts from the first frame; frame 0's event is not delivered by the start.</summary>
    public void PlayAnim(bool loop)
    {
        Reset();
        if (totalFrames == 0) return;
        Loop = loop;
        Show(0);
        playing = true;
        _sequence = StartCoroutine(_frames);
    }

    /// <summary>Shares a cycle of the given seconds evenly among the frames.</summary>
    public void Retime(float cycleSeconds)
    {
        if (totalFrames == 0) return;
        foreach (var frame in FrameList) frame.StayTime = cycleSeconds / totalFrames;
        totalTime = cycleSeconds;
    }

    /// <summary>Stops and hides the animation.</summary>
    public void Reset()
    {
        Stop();
        curIndex = 0;
        foreach (var frame in FrameList) frame.gameObject.SetActive(false);
    }

    /// <summary>Freezes on the frame on show; the next PlayAnim starts again from frame 0.</summary>
    public void PauseAnim() => Stop();

    /// <summary>Sets the listener; notifications go to it while it is alive.</summary>
    public void SetListener(AnimEventListener listener)
    {
        attachedListener = listener;
        isListenerAttached = IsLive(listener);
    }

    public int GetTotalFrameCount() => totalFrames;

    public int GetActiveFrameIndex() => curIndex;

    /// <summary>Seconds from the start of a play until frame fid has used up its stay; 0 before frame 0.</summary>
    public float GetTimeTillFrame(int fid)
    {
        var time = 0f;
        for (var i = 0; i <= fid && i < totalFrames; i++) time += FrameList[i].StayTime;
        return time;
    }

    /// <summary>Seconds from the start of a play until the first frame carrying the event is shown; a cycle if none does.</summary>
    public float GetTimeTillEvent(string evnt)
    {
        var time = 0f;
        foreach (var frame in FrameList)
        {
            if (frame.EventKey.Length > 0 && frame.EventKey == evnt) break;
            time += frame.StayTime;
        }
        return time;
    }

    private void Stop()
    {
        playing = false;
        _run++;
        StopCoroutine(_sequence);
    }

    // Time on the clock the animation runs on: the match's, which the pause stops, or the game's.
    private long Now() => runningClock?.ticks ?? Engine.Current.clock.frameTicks;

    private bool FrameDue() => Now() >= _due;

    private void Show(int index) => FrameList[index].gameObject.SetActive(true);

    private void Hide(int index) => FrameList[index].gameObject.SetActive(false);

    // Each frame is due its stay after the previous one was due, not after it came up: a frame that comes up a
    // little late (frames fall on the display's frames) takes nothing from the frames after it, so a shot's
    // perfect frame comes when its stay times say, at any frame rate.
    private sealed class FramePlayer(AnimationManager anim) : Routine
    {
        public override bool MoveNext()
        {
            if (phase++ == 0) anim._due = anim.Now() + GameClock.ToTicks(anim.FrameList[anim.curIndex].StayTime);
            else if (!anim.NextFrame()) return false;
            return Wait(anim._untilDue);
        }
    }

    // The frame on show has had its stay: the next one comes up; false once the play is over.
    private bool NextFrame()
    {
        var run = _run;
        Hide(curIndex);
        curIndex++;
        if (curIndex == totalFrames)
        {
            if (!Loop)
            {
                curIndex = totalFrames - 1;
                Show(curIndex);
                NotifyCycleEnd();
                return false;
            }
            curIndex = 0;
            NotifyCycleEnd();
            if (Superseded(run)) return false;
        }
        Show(curIndex);
        var frame = FrameList[curIndex];
        _due += GameClock.ToTicks(frame.StayTime);
        if (frame.EventKey.Length > 0 && isListenerAttached) attachedListener!.OnFrameEventTrigger(this, frame);
        // A handler's Reset, PauseAnim or PlayAnim has already ended this sequence: the wait is never kept.
        return true;
    }

    // A handler may have reset, frozen, restarted or hidden the animation: then the rest of the step is not ours.
    private bool Superseded(int run) => run != _run || !_sequence.isRunning;

    private void NotifyCycleEnd()
    {
        if (isListenerAttached) attachedListener!.OnAnimCycleEnd(this);
    }
}
