/*
 * Turns the program's arguments into one immutable record of options, or into a single line of
 * error. Parse walks the arguments once from left to right, replacing the record with a changed
 * copy for each option it knows and stopping at the first mistake. Rules that tie two options
 * together wait until the walk is over, so options may come in any order. Of the two results one
 * is null, and the caller has to look at which. An option that was not given keeps the default set
 * in the record.
 */
using System.Globalization;
using RunChase.Game.Autoplay;

namespace RunChase.Desktop.Startup;

/// <summary>Which scene a bench run measures.</summary>
internal enum BenchScene { Empty, Picture, Menu, Match }

/// <summary>What the command line asked for.</summary>
internal sealed record CommandLineOptions
{
    public bool help { get; init; }
    public bool version { get; init; }
    /// <summary>
    /// Null means neither mode was asked for, which SetMode needs to tell a first choice from a
    /// contradicting one.
    /// </summary>
    public bool? fullscreen { get; init; }
    public int width { get; init; } = 1280;
    public int height { get; init; } = 720;
    /// <summary>Whether --size chose the window's size, over the size the player last picked in the settings.</summary>
    public bool sizeGiven { get; init; }
    public string? dataDirectory { get; init; }
    /// <summary>
    /// Null means no seed was given; zero and negative numbers are seeds like others, so none of
    /// them can stand for that.
    /// </summary>
    public int? seed { get; init; }
    public string? fontPath { get; init; }
    public bool verbose { get; init; }
    public bool gallery { get; init; }
    public bool demo { get; init; }
    /// <summary>The computer bats, quick challenge after quick challenge, until a key or a click.</summary>
    public bool autoplay { get; init; }
    /// <summary>Headless: the computer plays this many whole matches at full speed and a table is printed.</summary>
    public int soakMatches { get; init; }
    /// <summary>How long the computer batsman swipes, by the profile's name.</summary>
    public SwipeProfile swipeProfile { get; init; } = SwipeProfile.Middling;
    /// <summary>With autoplay in the window: quit after this many minutes and print the soak's table.</summary>
    public double soakMinutes { get; init; }
    /// <summary>Folder to look for the earlier edition's settings in, in place of the build's.</summary>
    public string? legacyRoot { get; init; }
    public string? screenshotPath { get; init; }
    public double screenshotAfterSeconds { get; init; } = 1.0;
    /// <summary>Hidden: measure this many window frames, print the figures and quit.</summary>
    public int benchFrames { get; init; }
    public BenchScene benchScene { get; init; } = BenchScene.Empty;
    /// <summary>Hidden: a key is tapped on the first frames, as a player skipping the logo at once would.</summary>
    public bool benchSkipLogo { get; init; }
}

/// <summary>Reads the command line; every mistake is reported as one line naming the option.</summary>
internal static class CommandLine
{
    /// <summary>
    /// Written by hand beside the switch in Parse, so a new option, default or profile name has to
    /// be put in here too. The --bench options are read there but not listed here. The indentation
    /// up to the closing quotes is not part of the text.
    /// </summary>
    public const string Usage = """
        Usage: RunChase [options]

          --windowed            open in a window (the default, or as the settings last left it)
          --fullscreen          open full screen (F11 or Alt+Enter toggles)
          --size WxH            window size in pixels, default the settings' choice or 1280x720
          --data-dir DIR        keep preferences and the log in DIR
          --seed N              seed the game's random numbers
          --font PATH           use this TrueType font instead of the system's
          --verbose             print the log to the console too
          --gallery             open the art gallery instead of the game
          --demo                open the engine check scene instead of the game
          --legacy-root DIR     look for the earlier edition's settings under DIR
                                (DIR/<application identifier>/shared_prefs/), once
          --autoplay            watch the computer bat; any key or click takes over
          --matches N           no window: the computer plays N matches, then a table is printed
          --profile NAME        how the computer swipes: middling (the default) or long
          --for MINUTES         with --autoplay: quit after MINUTES and print the same table
          --screenshot FILE     save a PNG of the game and quit
          --after SECONDS       game time before the screenshot, default 1
          --version             print the version
          --help                show this text
        """;

    /// <summary>
    /// Both limits are inclusive, hold for width and height alike, and are quoted in the error for
    /// --size.
    /// </summary>
    private const int MinimumSize = 160;
    private const int MaximumSize = 16384;
    private const double MaximumSoakMinutes = 24 * 60;

    /// <summary>The options, or an error message for the first bad argument.</summary>
    public static (CommandLineOptions? options, string? error) Parse(IReadOnlyList<string> args)
    {
        var o = new CommandLineOptions();
        // The seconds have a default of 1, so the record alone cannot tell whether --after was
        // given; the check after the loop needs to know.
        var afterGiven = false;
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Moves the loop's own index on, so the value is not read again as an option; call it
            // once per option. The next argument is taken as it stands, even with a leading dash,
            // which is what lets --seed -5 work. At the end of the arguments it gives null, which
            // each case turns into its own error.
            string? Value() => i + 1 < args.Count ? args[++i] : null;
            string? error = null;
            switch (arg)
            {
                // Does not end the walk: --help followed by an unknown option still gives the
                // error.
                case "--help" or "-h": o = o with { help = true }; break;
                case "--version": o = o with { version = true }; break;
                case "--windowed": error = SetMode(ref o, false); break;
                case "--fullscreen": error = SetMode(ref o, true); break;
                case "--verbose": o = o with { verbose = true }; break;
                case "--gallery": o = o with { gallery = true }; break;
                case "--demo": o = o with { demo = true }; break;
                case "--autoplay": o = o with { autoplay = true }; break;
                case "--matches":
                    // TryParse answers false for null, so a missing value and one that is no
                    // number share the same message. Zero is refused because it is the record's
                    // value for no soak asked for.
                    if (int.TryParse(Value(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var matches) && matches > 0) o = o with { soakMatches = matches };
                    else error = "--matches needs a positive number";
                    break;
                case "--profile":
                    if (SwipeProfile.Named(Value() ?? "") is { } profile) o = o with { swipeProfile = profile };
                    else error = "--profile needs " + string.Join(" or ", SwipeProfile.All.Select(p => p.name));
                    // The names come from the profiles themselves, so this message follows when
                    // one is added.
                    break;
                case "--size":
                    if (TryParseSize(Value(), out var w, out var h)) o = o with { width = w, height = h, sizeGiven = true };
                    else error = $"--size needs WIDTHxHEIGHT, each from {MinimumSize} to {MaximumSize}, like 1280x720";
                    break;
                case "--data-dir":
                    var dir = Value();
                    // Only a missing or blank name is refused; whether the folder exists is not
                    // looked at here.
                    if (string.IsNullOrWhiteSpace(dir)) error = "--data-dir needs a folder";
                    else o = o with { dataDirectory = dir };
                    break;
                case "--seed":
                    if (int.TryParse(Value(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var seed)) o = o with { seed = seed };
                    else error = "--seed needs a whole number";
                    break;
                case "--font":
                    var font = Value();
                    if (string.IsNullOrWhiteSpace(font)) error = "--font needs the path of a .ttf file";
                    else o = o with { fontPath = font };
                    break;
                case "--legacy-root":
                    var root = Value();
                    if (string.IsNullOrWhiteSpace(root)) error = "--legacy-root needs a folder";
                    else o = o with { legacyRoot = root };
                    break;
                case "--screenshot":
                    var file = Value();
                    if (string.IsNullOrWhiteSpace(file)) error = "--screenshot needs a file name";
                    else o = o with { screenshotPath = file };
                    break;
                case "--after":
                    // Parsed with the invariant culture, so 1.5 means the same on every system.
                    // NaN parses as a number but fails both comparisons, and so is refused.
                    if (double.TryParse(Value(), NumberStyles.Float, CultureInfo.InvariantCulture, out var after) && after >= 0 && after < 3600)
                        o = o with { screenshotAfterSeconds = after };
                    else error = "--after needs seconds from 0 to 3600";
                    afterGiven = true;
                    break;
                case "--bench-frames":
                    if (int.TryParse(Value(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var frames) && frames > 0) o = o with { benchFrames = frames };
                    else error = "--bench-frames needs a positive number";
                    break;
                case "--bench-scene":
                    if (TryParseScene(Value(), out var scene)) o = o with { benchScene = scene };
                    else error = "--bench-scene needs empty, picture, menu or match";
                    break;
                case "--bench-skip-logo":
                    o = o with { benchSkipLogo = true };
                    break;
                case "--for":
                    // The upper limit itself is allowed: 1440 passes, 1440.5 does not.
                    if (double.TryParse(Value(), NumberStyles.Float, CultureInfo.InvariantCulture, out var minutes) && minutes > 0 && minutes <= MaximumSoakMinutes)
                        o = o with { soakMinutes = minutes };
                    else error = $"--for needs minutes, more than 0 and at most {MaximumSoakMinutes}";
                    break;
                default:
                    // Names must match exactly, case included, and a value has to be an argument
                    // of its own: --size=800x600 ends up here.
                    error = $"unknown option {arg}";
                    break;
            }
            // Options read so far are dropped with the first error, so a caller never sees a
            // half-read command line.
            if (error != null) return (null, error);
        }
        if (afterGiven && o.screenshotPath == null) return (null, "--after only goes with --screenshot");
        // The case for --for accepts only minutes above zero, so a positive value here shows that
        // it was given.
        if (o.soakMinutes > 0 && !o.autoplay) return (null, "--for only goes with --autoplay");
        return (o, null);
    }

    private static string? SetMode(ref CommandLineOptions o, bool fullscreen)
    {
        // Giving the same mode twice is accepted; only the opposite one is an error, and it leaves
        // the options unchanged.
        if (o.fullscreen is { } chosen && chosen != fullscreen) return "--windowed and --fullscreen exclude each other";
        o = o with { fullscreen = fullscreen };
        return null;
    }

    // Only the names: Enum.TryParse would also take a number, or several names joined by commas.
    private static bool TryParseScene(string? text, out BenchScene scene)
    {
        // Gives the out value something to hold when no name matches and the second half of the
        // return is skipped.
        scene = BenchScene.Empty;
        // Case is ignored, so MENU finds Menu and parses as that; null or a number such as 2
        // matches no name and gives false.
        var name = Enum.GetNames<BenchScene>().FirstOrDefault(n => string.Equals(n, text, StringComparison.OrdinalIgnoreCase));
        return name != null && Enum.TryParse(name, out scene);
    }

    private static bool TryParseSize(string? text, out int width, out int height)
    {
        width = height = 0;
        var parts = text?.Split('x', 'X');
        // Exactly two parts are needed, so 1280 and 1280x720x2 both fail, as does null.
        // NumberStyles.None takes digits only, refusing signs and spaces: -800x600 fails on its
        // first part. After a false result the two sizes may hold a half-read or out-of-range
        // number and must not be used.
        return parts is { Length: 2 }
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out height)
            && width is >= MinimumSize and <= MaximumSize && height is >= MinimumSize and <= MaximumSize;
    }
}
