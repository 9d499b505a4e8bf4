namespace Client.Framework;

// The PC build's window list and web payment records. No screen of this client opens a payment page or another
// program's window, so the records are never filled and the two page calls do nothing.
public sealed partial class ProjectManager
{
    public const int SW_HIDE = 0;
    public const int SW_SHOWNORMAL = 1;

    /// <summary>The top-level windows of the process last asked about.</summary>
    public List<nint> Hwnd_List { get; } = [];

    /// <summary>Fills <see cref="Hwnd_List"/> with the top-level windows of a process; a desktop without window calls has none.</summary>
    public void GetWindowHandleByProcessId(uint processId)
    {
        Hwnd_List.Clear();
        Hwnd_List.AddRange(World.Client().Device.Processes.GetWindowHandleByProcessId(processId));
    }

    /// <summary>Would open the web payment page; no screen sells through it.</summary>
    public void Start_PaymentWeb()
    {
    }

    /// <summary>Would end the payment page's process; none is ever started.</summary>
    public void Close_Process()
    {
    }

    /// <summary>A web payment's answer: its order, result code and text, and the paying player.</summary>
    public sealed record ResPaymentInformation(long oid, string code, string msg, long userSeq);

    /// <summary>A web payment's state: order, billing and player numbers, the price paid, its status and text.</summary>
    public sealed record ResPaymentState(long order_id, long billing_seq, long user_seq, int pay_price, int status, string msg);
}
