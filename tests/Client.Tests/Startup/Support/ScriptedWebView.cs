using Client.Services;

namespace Client.Tests.Startup.Support;

/// <summary>One scripted page: the address it shows is what the test says the browser engine is on.</summary>
internal sealed class ScriptedWebView(Action<string> onMessage) : IWebView
{
    public string? CurrentAddress { get; set; }

    public bool Visible { get; set; }

    public List<string> Loaded { get; } = [];

    public (int Left, int Top, int Right, int Bottom) Margins { get; private set; }

    public bool Destroyed { get; private set; }

    public void LoadURL(string address)
    {
        Loaded.Add(address);
        CurrentAddress = address;
    }

    public void SetMargins(int left, int top, int right, int bottom) => Margins = (left, top, right, bottom);

    public void Destroy() => Destroyed = true;

    /// <summary>A message the page posts through the bridge while the browser shows <paramref name="address"/>.</summary>
    public void Post(string message, string? address = null)
    {
        if (address is not null)
        {
            CurrentAddress = address;
        }

        onMessage(message);
    }
}
