using System.Globalization;

namespace Client.Startup;

/// <summary>
/// What the command line asks of this run: the scene to start in, and for screenshot runs the PNG to write and
/// after how many frames, or only the help. "--settings PATH" is the settings loader's and is only checked for its
/// value here. Every mistake is reported with the usage line instead of being guessed around.
/// </summary>
internal sealed record LaunchArguments(string? Scene, string? ScreenshotPath, int? Frames, bool Help = false, string? DeepLink = null, string? ScreenPath = null)
{
    public const string Usage = "usage: Client [--settings PATH] [--scene NAME] [--screenshot PATH] [--frames N] [--screen PATH] [--deeplink ADDRESS] [--help]";

    private const string HelpFlag = "--help";

    /// <summary>Frames drawn before a screenshot when --frames is not given: enough for the first tweens to settle in.</summary>
    public const int DefaultScreenshotFrames = 30;

    public int? FrameLimit => Frames ?? (ScreenshotPath is null && ScreenPath is null ? null : DefaultScreenshotFrames);

    public static bool TryParse(IReadOnlyList<string> args, out LaunchArguments arguments, out string error)
    {
        string? scene = null, screenshot = null, settings = null, deepLink = null, screen = null;
        int? frames = null;
        arguments = new LaunchArguments(null, null, null);
        for (int i = 0; i < args.Count; i++)
        {
            string option = args[i];
            if (option is HelpFlag or "-h")
            {
                arguments = new LaunchArguments(null, null, null, Help: true);
                error = "";
                return true;
            }
            if (option is not ("--scene" or "--screenshot" or "--frames" or "--settings" or "--deeplink" or "--screen"))
            {
                error = $"unknown argument '{option}'. {Usage}";
                return false;
            }
            if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal) || args[i + 1].Length == 0)
            {
                error = $"{option} needs a value. {Usage}";
                return false;
            }
            string value = args[++i];
            switch (option)
            {
                case "--scene" when scene is null: scene = value; break;
                case "--screenshot" when screenshot is null: screenshot = value; break;
                case "--settings" when settings is null: settings = value; break;
                case "--deeplink" when deepLink is null: deepLink = value; break;
                case "--screen" when screen is null: screen = value; break;
                case "--frames" when frames is null:
                    if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int count) || count < 1)
                    {
                        error = $"--frames needs a whole number of at least 1, not '{value}'. {Usage}";
                        return false;
                    }
                    frames = count;
                    break;
                default:
                    error = $"{option} is given twice. {Usage}";
                    return false;
            }
        }
        arguments = new LaunchArguments(scene, screenshot, frames, DeepLink: deepLink, ScreenPath: screen);
        error = "";
        return true;
    }

    /// <summary>What <c>--help</c> prints: the usage line, each option, and the scenes <c>--scene</c> accepts.</summary>
    public static string HelpText(IEnumerable<string> scenes, string startScene) => $"""
        {Usage}

          --settings PATH    read the server settings from PATH (else ${Framework.ClientSettingsLoader.EnvironmentVariable}, else
                             {Framework.ClientSettingsLoader.FileName} in the user's config folder, else the built-in defaults)
          --scene NAME       start in the scene NAME instead of {startScene}
          --screenshot PATH  write the canvas as a PNG to PATH after the last frame, then exit
          --frames N         stop after N drawn frames ({DefaultScreenshotFrames} when a screenshot is asked for)
          --screen PATH      write the window as the display shows it, web pages over the game included, as a PNG
                             to PATH at the start of the last frame (the canvas screenshot has no web pages)
          --deeplink ADDRESS hand ADDRESS to the game as a deep link that opened the app
          --help, -h         print this help and exit

        scenes: {string.Join(", ", scenes)}
        ${Platform.Text.FontLocator.FontPathVariable} names a TrueType or OpenType font with Hangul to use instead of the one found.

        """;
}
