/*
 * Covers the desktop process functions and the payment text encryption. The process tests first
 * use the device's default implementation, then swap in a fake that answers from a dictionary and
 * read the result through the project manager's window list. The cipher tests decrypt the output
 * independently with the platform's AES and check that unusable keys give null.
 */
using System.Security.Cryptography;
using System.Text;
using Client.Framework;
using Client.Tests.Framework.Support;

namespace Client.Tests.DebugTools;

public sealed class PcFunctionTests
{
    private const string Key = "0123456789abcdef";
    private const string Iv = "fedcba9876543210";

    [Fact]
    public void This_desktop_reports_the_process_functions_as_not_supported()
    {
        var processes = ClientContext.Current.Device.Processes;

        Assert.False(processes.IsSupported);
        // Starting a program throws, while the kill and the window query answer with -1 and an
        // empty list.
        Assert.Throws<PlatformNotSupportedException>(() => processes.Start("/usr/bin/true", ["--flag"], "/", hidden: true));
        Assert.Equal(-1, processes.KillProcess(999_999));
        Assert.Empty(processes.GetWindowHandleByProcessId(1));
    }

    [Fact]
    public void The_window_list_holds_the_windows_of_the_process_last_asked_about()
    {
        using var state = new FrameworkState();
        state.Context.Device.Processes = new WindowsOf(new() { [40] = [5, 7], [41] = [9] });
        var manager = state.World.CreateRoot(ProjectManager.ObjectName).AddBehaviour<ProjectManager>();

        manager.GetWindowHandleByProcessId(40);
        Assert.Equal([5, 7], manager.Hwnd_List);
        // A second query replaces the list: 5 and 7 from process 40 must be gone.
        manager.GetWindowHandleByProcessId(41);
        Assert.Equal([9], manager.Hwnd_List);
        // Process 42 has no entry in the fake, so the list must be emptied and not keep 9.
        manager.GetWindowHandleByProcessId(42);
        Assert.Empty(manager.Hwnd_List);
    }

    [Fact]
    public void The_payment_text_is_encrypted_with_the_settings_key_and_decrypts_back()
    {
        var encrypted = PaymentCipher.AESEncrypt("oid=42&user=7 한글", Key, Iv)!;

        // Decrypting here without the client's code pins the format: Base64 around AES in CBC mode
        // with PKCS7 padding, and UTF-8 for key, vector and text.
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(Key);
        var plain = aes.DecryptCbc(Convert.FromBase64String(encrypted), Encoding.UTF8.GetBytes(Iv), PaddingMode.PKCS7);
        Assert.Equal("oid=42&user=7 한글", Encoding.UTF8.GetString(plain));
    }

    /// <summary>
    /// Length counts in UTF-8 bytes, not characters: the last key has 16 characters but 18 bytes,
    /// because its Korean letter takes three.
    /// </summary>
    [Theory]
    [InlineData("", Iv)]
    [InlineData(Key, "")]
    [InlineData("short", Iv)]
    [InlineData("0123456789abcdef0", Iv)]
    [InlineData("0123456789abcde한", Iv)]
    public void A_missing_or_misshapen_key_is_a_failure_not_a_text(string key, string iv) =>
        Assert.Null(PaymentCipher.AESEncrypt("oid=42", key, iv));

    private sealed class WindowsOf(Dictionary<uint, nint[]> windows) : IPcProcesses
    {
        public bool IsSupported => true;

        public uint Start(string programPath, IReadOnlyList<string> arguments, string workingDirectory, bool hidden) => 0;

        public int KillProcess(uint processId) => 0;

        /// <summary>
        /// An unknown process gives an empty list, not null or an exception.
        /// </summary>
        public IReadOnlyList<nint> GetWindowHandleByProcessId(uint processId) => windows.GetValueOrDefault(processId, []);
    }
}
