using System.Text.Json;
using Client.Framework;
using Client.Services;
using Platform.Routines;
using Platform.Scenes;

namespace Client.Net;

// The manager's ways out of the app, and the members of its asset-bundle start-up that this desktop build keeps empty:
// its tables and art ship with the client, so there is no asset server to find, check or download from.
public sealed partial class NetworkManager
{
    /// <summary>The box <see cref="ApplicationPauseQuit"/> opens; the clearing of message boxes spares it by this name.</summary>
    public const string GoToTitleBoxName = "popup_go_to_title";

    /// <summary>Whether the asset server's address was set; no asset server exists here, so never.</summary>
    public bool isAssetServerInfoSetting => false;

    /// <summary>Quits the app; for a screen that binds a quit button.</summary>
    public void GameExit() => Quit();

    /// <summary>A small box without title: <paramref name="_bodyName"/> above one "확인" button that loads <paramref name="_sceneName"/>.</summary>
    public void ApplicationPauseQuit(string _bodyName, string _sceneName) =>
        Presenter.CreateMessageBox(MessageBoxRequest.Small(1, "", _bodyName, [OkText()], [() => LoadSceneOnManager(_sceneName, 0f)], GoToTitleBoxName));

    /// <summary>Would take the asset server's address; there is none to take.</summary>
    public void SetAssetBundleInfo()
    {
    }

    /// <summary>Would look for the asset server; ends at once, as there is none.</summary>
    public IEnumerator<Wait> TryAssetBundleSever()
    {
        yield break;
    }

    /// <summary>Would check the asset server's health; waits one frame and ends, as there is none.</summary>
    public IEnumerator<Wait> coLoadHealthCheck()
    {
        yield return Wait.NextFrame;
    }

    /// <summary>A second scene-load hook; everything a load asks of the manager is in <see cref="OnLevelFinishedLoading"/>.</summary>
    public void OnSceneLoaded(SceneInfo scene)
    {
    }

    /// <summary>A value of <typeparamref name="T"/> read from JSON text; the default when the text is not one.</summary>
    public static T? DeserializeObject<T>(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text);
        }
        catch (JsonException e)
        {
            Debug.Write(LogSeverity.Warning, $"not a {typeof(T).Name} in JSON: {e.Message}");
            return default;
        }
    }

    /// <summary>The member of <typeparamref name="T"/> named <paramref name="name"/>; the default when none is.</summary>
    public static T GetStringEnum<T>(string name) where T : struct, Enum =>
        Enum.TryParse<T>(name, ignoreCase: false, out var value) && Enum.IsDefined(value) ? value : default;
}
