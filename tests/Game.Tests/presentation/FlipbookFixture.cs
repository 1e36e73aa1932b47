using RunChase.Game.Presentation;
using RunChase.Game.Scenes;

namespace RunChase.Game.Tests.Presentation;

/// <summary>Hears an animation and, when told, reacts to one notification ("end" or an event key).</summary>
internal sealed class Probe : AnimEventListener
{
    private readonly List<string> _heard = new();
    public Action<AnimationManager, string>? react;

    public void OnAnimCycleEnd(AnimationManager anim) => Hear(anim, "end");
    public void OnFrameEventTrigger(AnimationManager anim, FrameManager frame) => Hear(anim, frame.EventKey);

    private void Hear(AnimationManager anim, string what)
    {
        _heard.Add(what);
        react?.Invoke(anim, what);
    }

    public string TakeHeard()
    {
        var heard = string.Join(",", _heard);
        _heard.Clear();
        return heard;
    }
}

/// <summary>
/// Animations built through the scene helper from a registered sequence, on a host of ten frames a second so
/// stay times are whole frames, and their timelines: per drawn frame the visible frames and what was heard.
/// </summary>
internal static class Flipbook
{
    public const int FramesPerSecond = 10;
    public const string Path = "Figures/Test/ANIM";

    public static HeadlessHost Host(List<string>? log = null) => new(new EngineOptions { logLines = log }, FramesPerSecond);

    /// <summary>Frames staying the given tenths of a second ("1 2 1"), carrying the keys given ("z - b", "-" for none).</summary>
    public static AnimationManager Make(string tenths, string keys = "")
    {
        Register(Path, "ANIM", tenths, keys);
        return Flipbooks.Build(new GameObject("figure"), Path, 1f);
    }

    public static SpriteSequence Register(string path, string name, string tenths, string keys = "", float pixelsPerUnit = 1f)
    {
        var stays = tenths.Split(' ').Select(t => int.Parse(t) / 10f).ToArray();
        var keyList = keys.Length == 0 ? stays.Select(_ => "").ToArray() : keys.Split(' ').Select(k => k == "-" ? "" : k).ToArray();
        var texture = new Texture("frames", 40, 80, new byte[40 * 80 * 4]);
        var sprites = stays.Select((_, i) => new Sprite("frame" + i, texture, new ScreenRect(0, 0, 40, 80), new Vec2(0.5f, 0), pixelsPerUnit)).ToArray();
        var sequence = new SpriteSequence(name, sprites, stays, keyList);
        Engine.Current.resources.Register(path, sequence);
        return sequence;
    }

    /// <summary>The state now, then after each of the frames run; beforeFrame(i) runs before the i-th of them.</summary>
    public static string Record(HeadlessHost host, AnimationManager anim, Probe probe, int frames, Action<int>? beforeFrame = null)
    {
        var samples = new List<string> { Sample(anim, probe) };
        for (var i = 0; i < frames; i++)
        {
            beforeFrame?.Invoke(i);
            host.RunFrame();
            samples.Add(Sample(anim, probe));
        }
        return string.Join(" ", samples);
    }

    private static string Sample(AnimationManager anim, Probe probe)
    {
        var shown = Enumerable.Range(0, anim.FrameList.Length).Where(i => anim.FrameList[i].gameObject.activeSelf).ToList();
        var visible = shown.Count == 0 ? "-" : string.Join("+", shown);
        var heard = probe.TakeHeard();
        return heard.Length == 0 ? visible : visible + ":" + heard;
    }

    public static AnimationManager Listened(string tenths, string keys, Probe probe)
    {
        var anim = Make(tenths, keys);
        anim.SetListener(probe);
        return anim;
    }
}
