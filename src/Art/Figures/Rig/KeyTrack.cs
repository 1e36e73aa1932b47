namespace RunChase.Art.Figures.Rig;

/// <summary>
/// Key poses at frame times, sampled with a spline so limbs travel in arcs. A looping track wraps
/// its neighbours around the period so the cycle joins without a kink.
/// </summary>
internal sealed class KeyTrack
{
    private readonly List<(float time, Pose pose)> _keys = new();
    private readonly float _period;

    /// <summary>A track played once (period 0) or looping over period frames.</summary>
    public KeyTrack(float period = 0) => _period = period;

    /// <summary>Adds a key at a frame time; keys go in increasing time.</summary>
    public KeyTrack Key(float time, Pose pose)
    {
        if (_keys.Count > 0 && time <= _keys[^1].time) throw new ArgumentException("keys must go forward in time");
        _keys.Add((time, pose));
        return this;
    }

    /// <summary>The pose at a (fractional) frame time.</summary>
    public Pose Sample(float time)
    {
        if (_keys.Count == 0) throw new InvalidOperationException("a track needs a key");
        if (_keys.Count == 1) return _keys[0].pose;
        return _period > 0 ? SampleLoop(time) : SampleOnce(time);
    }

    private Pose SampleOnce(float time)
    {
        if (time <= _keys[0].time) return _keys[0].pose;
        if (time >= _keys[^1].time) return _keys[^1].pose;
        var i = Segment(time);
        var t = (time - _keys[i].time) / (_keys[i + 1].time - _keys[i].time);
        var a = _keys[Math.Max(i - 1, 0)].pose;
        var d = _keys[Math.Min(i + 2, _keys.Count - 1)].pose;
        return Pose.Spline(a, _keys[i].pose, _keys[i + 1].pose, d, t);
    }

    private Pose SampleLoop(float time)
    {
        time = ((time - _keys[0].time) % _period + _period) % _period + _keys[0].time;
        var n = _keys.Count;
        var i = time >= _keys[^1].time ? n - 1 : Segment(time);
        var start = _keys[i].time;
        var end = i + 1 < n ? _keys[i + 1].time : _keys[0].time + _period;
        var t = (time - start) / (end - start);
        Pose At(int k) => _keys[((k % n) + n) % n].pose;
        return Pose.Spline(At(i - 1), At(i), At(i + 1), At(i + 2), t);
    }

    private int Segment(float time)
    {
        for (var i = 0; i < _keys.Count - 1; i++)
            if (time < _keys[i + 1].time) return i;
        return _keys.Count - 2;
    }
}
