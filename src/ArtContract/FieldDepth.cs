namespace RunChase.ArtContract;

/// <summary>How the field's perspective sizes what stands on it: nearer the camera (lower field y) is drawn larger.</summary>
public static class FieldDepth
{
    /// <summary>The match's size gain: a point 100 field units higher is drawn 2.27 % smaller.</summary>
    public const float Gain = 0.0227f;

    /// <summary>The scale of a figure, the ball or a prop standing at field y under the given gain.</summary>
    public static float DepthScaleAt(float y, float gain = Gain) => 1 + y / -100f * gain;
}
