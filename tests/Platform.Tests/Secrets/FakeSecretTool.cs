using System.Runtime.Versioning;
using System.Text;

namespace Platform.Tests.Secrets;

/// <summary>
/// A stand-in for the secret service's command-line program: a script that keeps each item in a file named after
/// its attributes, answers like the real program (a lookup that finds nothing exits 1 silently), and writes every
/// command line it was given to a log, one argument a line. Its behaviour can be switched to a broken service or
/// to one that hangs.
/// </summary>
[UnsupportedOSPlatform("windows")]
internal sealed class FakeSecretTool : IDisposable
{
    private const string Script = """
        #!/bin/bash
        dir="$(dirname "$0")"
        printf '%s\n' "$@" >> "$dir/argv.log"
        echo "--end--" >> "$dir/argv.log"
        case "$(cat "$dir/mode")" in
          broken) echo "secret-tool: Cannot autolaunch D-Bus without X11" >&2; exit 1 ;;
          hanging) sleep 30 ;;
        esac
        command="$1"; shift
        key=""
        for argument in "$@"; do
          case "$argument" in --label=*) ;; *) key="$key|$argument" ;; esac
        done
        item="$dir/item-$(printf '%s' "$key" | sha1sum | cut -c1-40)"
        case "$command" in
          store) cat > "$item" ;;
          lookup) [ -f "$item" ] || exit 1; cat "$item" ;;
          clear) rm -f "$item" ;;
        esac
        """;

    public FakeSecretTool()
    {
        Folder = Directory.CreateTempSubdirectory("secret-tool-").FullName;
        Program = Path.Combine(Folder, "secret-tool");
        File.WriteAllText(Program, Script.ReplaceLineEndings("\n"));
        File.SetUnixFileMode(Program, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        Mode = "working";
    }

    public string Folder { get; }

    public string Program { get; }

    /// <summary>"working", "broken" (complains and fails) or "hanging" (never answers).</summary>
    public string Mode
    {
        set => File.WriteAllText(Path.Combine(Folder, "mode"), value);
    }

    /// <summary>Each command line the program was started with, as its list of arguments.</summary>
    public IReadOnlyList<string[]> CommandLines
    {
        get
        {
            var log = Path.Combine(Folder, "argv.log");
            if (!File.Exists(log))
            {
                return [];
            }

            var lines = File.ReadAllText(log, Encoding.UTF8).Split('\n');
            var commands = new List<string[]>();
            var current = new List<string>();
            foreach (var line in lines)
            {
                if (line == "--end--")
                {
                    commands.Add([.. current]);
                    current.Clear();
                }
                else if (line.Length > 0)
                {
                    current.Add(line);
                }
            }

            return commands;
        }
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
