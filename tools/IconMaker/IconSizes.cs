namespace RunChase.IconMaker;

/// <summary>The sizes in pixels each icon format is written with.</summary>
internal static class IconSizes
{
    /// <summary>The picture a Linux menu entry shows.</summary>
    public const int Png = 256;

    /// <summary>What Windows picks from for the title bar, the task bar, Explorer's views and large tiles.</summary>
    public static readonly int[] Ico = { 16, 24, 32, 48, 64, 128, 256 };

    /// <summary>macOS's entry types, each a PNG of its side: the plain sizes and the double-density ("@2x") ones.</summary>
    public static readonly (string type, int pixels)[] Icns =
    {
        ("icp4", 16), ("icp5", 32), ("ic11", 32), ("ic12", 64), ("ic07", 128),
        ("ic08", 256), ("ic13", 256), ("ic09", 512), ("ic14", 512), ("ic10", 1024),
    };
}
