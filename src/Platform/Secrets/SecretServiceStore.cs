using Platform.Core;

namespace Platform.Secrets;

/// <summary>
/// The Linux desktop's secret service (the session keyring), reached through the <c>secret-tool</c> program: each
/// value is an item with the attributes "application" and "name", the secret itself travels on the program's
/// standard input and output only. What this run wrote or read is also kept in memory, so a keyring that stops
/// answering mid-run costs nothing until the run ends; such a failure is logged once, without the value.
/// </summary>
public sealed class SecretServiceStore : ISecretStore
{
    /// <summary>The program's name, looked up on the search path.</summary>
    public const string ToolName = "secret-tool";

    public static readonly TimeSpan DefaultTimeLimit = TimeSpan.FromSeconds(5);

    private const string ApplicationAttribute = "application";
    private const string NameAttribute = "name";
    private const string ProbeName = "availability-probe";

    private readonly MemorySecretStore session = new();
    private readonly string program;
    private readonly string application;
    private readonly TimeSpan timeLimit;
    private readonly ILog log;
    private bool failureLogged;

    // Set once the program failed to start or to answer in time: later calls would only stall the loop again.
    private bool givenUp;

    public SecretServiceStore(string program, string application, ILog log, TimeSpan? timeLimit = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(program);
        ArgumentException.ThrowIfNullOrEmpty(application);
        this.program = program;
        this.application = application;
        this.log = log;
        this.timeLimit = timeLimit ?? DefaultTimeLimit;
    }

    public bool IsPersistent => true;

    /// <summary>The full path of <see cref="ToolName"/> on the search path; null when it is not installed.</summary>
    public static string? FindTool()
    {
        var searchPath = Environment.GetEnvironmentVariable("PATH") ?? "";
        foreach (var folder in searchPath.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            if (!Path.IsPathRooted(folder))
            {
                continue;
            }

            var candidate = Path.Combine(folder, ToolName);
            if (File.Exists(candidate))
            {
                return candidate;
            }
        }

        return null;
    }

    /// <summary>
    /// Whether a secret service answers: a lookup that finds nothing ends with code 1 and says nothing, while a
    /// missing session bus or keyring daemon makes the program complain.
    /// </summary>
    public bool Answers()
    {
        var result = ToolProcess.Run(program, ["lookup", .. Attributes(ProbeName)], null, timeLimit);
        return result.Finished && (result.ExitCode == 0 || (result.ExitCode == 1 && result.Error.Length == 0));
    }

    public string? Get(string name)
    {
        var known = session.Get(name);
        if (known is not null || givenUp)
        {
            return known;
        }

        var result = ToolProcess.Run(program, ["lookup", .. Attributes(name)], null, timeLimit);
        if (!result.Succeeded)
        {
            if (!result.Finished || result.Error.Length > 0)
            {
                ReportFailure("read", result);
            }

            return null;
        }

        session.Set(name, result.Output);
        return result.Output;
    }

    public bool Set(string name, string value)
    {
        session.Set(name, value);
        if (givenUp)
        {
            return false;
        }

        var result = ToolProcess.Run(program, ["store", "--label=" + application + " " + name, .. Attributes(name)], value, timeLimit);
        if (result.Succeeded)
        {
            return true;
        }

        ReportFailure("write", result);
        return false;
    }

    public void Delete(string name)
    {
        session.Delete(name);
        if (givenUp)
        {
            return;
        }

        var result = ToolProcess.Run(program, ["clear", .. Attributes(name)], null, timeLimit);
        if (!result.Succeeded && (!result.Finished || result.Error.Length > 0))
        {
            ReportFailure("delete", result);
        }
    }

    private string[] Attributes(string name) => [ApplicationAttribute, application, NameAttribute, name];

    private void ReportFailure(string what, ToolResult result)
    {
        givenUp |= !result.Finished;
        if (failureLogged)
        {
            return;
        }

        failureLogged = true;
        var why = result.Finished ? $"exit code {result.ExitCode}" : "it did not start or did not answer in time";
        log.Write(LogLevel.Warning, $"The secret service could not {what} a value ({why}); values are kept for this run only.");
    }
}
