namespace RunChase.Art.Figures.Rig;

/// <summary>Body and bat measurements of the rig, in metres: a player of about 1.83 m.</summary>
internal static class Proportions
{
    // Spine and head.
    public const float PelvisToWaist = 0.22f;
    public const float WaistToChest = 0.30f;
    public const float NeckLength = 0.09f;
    public const float HeadAboveNeck = 0.11f;
    public const float HeadRadius = 0.105f;
    public const float HalfShoulders = 0.185f;
    public const float ShoulderDrop = 0.03f;
    public const float HalfHips = 0.095f;

    // Limbs.
    public const float Thigh = 0.46f;
    public const float Shin = 0.45f;
    public const float AnkleHeight = 0.085f;
    public const float ToeReach = 0.16f;
    public const float HeelReach = 0.05f;
    public const float UpperArm = 0.29f;
    public const float Forearm = 0.27f;
    /// <summary>Wrist to the middle of a gripping palm.</summary>
    public const float HandReach = 0.07f;

    // Bat: handle, then blade; the grips sit on the handle, the sweet spot low on the blade.
    public const float Handle = 0.30f;
    public const float BatLength = 0.86f;
    public const float BladeWidth = 0.108f;
    public const float BladeDepth = 0.05f;
    public const float TopGrip = 0.05f;
    public const float BottomGrip = 0.16f;
    public const float SweetSpot = 0.68f;

    /// <summary>Pelvis height of a relaxed upright stance.</summary>
    public const float StandingPelvis = 0.95f;
}
