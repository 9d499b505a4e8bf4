/*
 * Runs the house as a separate operating-system process and ends it in three ways: by killing it
 * outright, by closing its standard input, and by killing the process that started it. After the
 * first, the state file must still be readable and up to date; after the second, the ready file
 * and the ports must be gone; after the third, the house must not live on. The first two start it
 * through HouseProcess, the last through a shell that acts as its parent.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using Common.Protocol;
using Peers.House.State;
using Peers.Tests.House.Support;

namespace Peers.Tests.House;

/// <summary>The house as its own process: how it ends with its starter, and what a kill leaves in its state file.</summary>
public sealed class HouseProcessTests : IDisposable
{
    private static readonly TimeSpan ExitLimit = TimeSpan.FromSeconds(10);

    private readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public async Task Killed_outright_while_a_client_renames_itself_in_a_loop_the_house_leaves_a_whole_state_file_with_the_old_or_a_new_nickname()
    {
        using var house = HouseProcess.Start(data.Path);
        using var client = house.Client();
        client.SignIn("renamer01", "password12");
        var sent = new List<string>();
        var lastAcknowledged = -1;
        // The renames run beside the test body, so that the kill can strike while one is under
        // way. The two sides share the sent names and the index of the last answered one.
        var loop = Task.Run(() =>
        {
            try
            {
                for (var i = 0; i < 400; i++)
                {
                    // The name is listed before it is sent. Otherwise a rename that reached the
                    // disk just before the kill could be missing from the list.
                    lock (sent) sent.Add($"별명{i}");
                    client.Send(new PROTOCOL_C2L_UPDATE_NICKNAME_REQ { m_sNickname = $"별명{i}" });
                    client.ReadFrame();
                    // Set only after a reply has been read, so index i means that rename i was
                    // answered.
                    Volatile.Write(ref lastAcknowledged, i);
                }
            }
            catch (Exception e) when (e is IOException or SocketException)
            {
                // The house is gone; the loop ends with it.
            }
        });
        // The index starts at 0, so 25 stands for 26 replies. Running out of time is not checked
        // here; the assertion after the kill reports it.
        SpinWait.SpinUntil(() => Volatile.Read(ref lastAcknowledged) >= 25, TimeSpan.FromSeconds(20));

        house.Process.Kill();
        Assert.True(house.WaitForExit(ExitLimit));
        // The loop must have finished before the list is read below without the lock.
        await loop.WaitAsync(ExitLimit);

        var acknowledged = Volatile.Read(ref lastAcknowledged);
        Assert.True(acknowledged >= 25, $"only {acknowledged + 1} renames were answered before the kill");
        // Reading the file at all proves that it is whole. With index 30 as the last answered, the
        // nickname may be 별명30 or, if it was already sent, 별명31, but nothing older.
        var account = Assert.Single(HouseStateFile.Read(house.StatePath).Accounts);
        // What was acknowledged is on disk, or the rename in flight after it.
        Assert.Contains(account.Nickname, sent.Skip(acknowledged));
    }

    [Fact]
    public void When_its_standard_input_closes_the_house_ends_removes_its_ready_file_and_frees_its_ports()
    {
        using var house = HouseProcess.Start(data.Path);
        using var client = house.Client();
        client.SignIn(new PROTOCOL_C2W_LOGIN_GUEST_REQ());
        // Both ports are noted while the house is up, since they are needed after it has gone.
        var ports = new[] { new Uri(house.Site).Port, client.World!.m_sLobbyPort };

        house.Process.StandardInput.Close();

        Assert.True(house.WaitForExit(ExitLimit), "the house kept running after its input closed");
        // Exit code 0 tells an orderly end from a crash or a kill.
        Assert.Equal(0, house.Process.ExitCode);
        Assert.False(File.Exists(house.ReadyPath));
        foreach (var port in ports)
        {
            using var probe = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            // A refused connection means that nothing listens on the port any more.
            Assert.Equal(SocketError.ConnectionRefused, Assert.Throws<SocketException>(() => probe.Connect(IPAddress.Loopback, port)).SocketErrorCode);
        }
    }

    [Fact]
    public void When_the_process_that_started_it_is_killed_outright_the_house_ends_too()
    {
        var ready = Path.Combine(data.Path, "ready");
        // The shell stands in for the starter. It runs the house in the background and then waits,
        // so it stays alive as the parent until it is killed.
        var shell = new ProcessStartInfo("/bin/sh") { RedirectStandardOutput = true, RedirectStandardError = true };
        shell.ArgumentList.Add("-c");
        // Standard input from nothing: only the watch on the parent can notice that the starter is gone.
        shell.ArgumentList.Add("\"$0\" \"$1\" --house --data \"$2\" --ready \"$3\" </dev/null >/dev/null 2>&1 & wait");
        // With sh -c, the first argument behind the script becomes $0 and the next ones $1 to $3,
        // so the order of these four lines matters: host, assembly, data folder, ready file.
        shell.ArgumentList.Add(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet");
        shell.ArgumentList.Add(typeof(global::Peers.Program).Assembly.Location);
        shell.ArgumentList.Add(data.Path);
        shell.ArgumentList.Add(ready);
        using var starter = Process.Start(shell)!;
        Assert.True(SpinWait.SpinUntil(() => File.Exists(ready), TimeSpan.FromSeconds(30)), "the house did not get ready");
        // The house is a grandchild of this process, so it has to be found by its id, which is the
        // first line of the ready file.
        using var house = Process.GetProcessById(int.Parse(File.ReadAllLines(ready)[0], CultureInfo.InvariantCulture));

        // Kills the shell alone and not its children; the house has to notice by itself.
        starter.Kill();

        var ended = house.WaitForExit(ExitLimit);
        // A surviving house is killed before the assertion throws, or it would outlive the test
        // run.
        if (!ended) house.Kill();
        Assert.True(ended, "the house outlived the process that started it");
    }
}
