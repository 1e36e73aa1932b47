namespace RunChase.Game.Presentation;

/// <summary>What a figure hears from the flip-book animations it owns.</summary>
public interface AnimEventListener
{
    /// <summary>The last frame of the animation has used up its stay.</summary>
    void OnAnimCycleEnd(AnimationManager anim);

    /// <summary>A frame carrying an event key has just been shown by advancing to it.</summary>
    void OnFrameEventTrigger(AnimationManager anim, FrameManager frame);
}
