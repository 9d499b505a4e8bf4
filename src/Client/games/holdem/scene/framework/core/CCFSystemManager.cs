using System.Numerics;
using Client.Framework;
using Platform.Core;

namespace Client.Games.Holdem;

/// <summary>
/// The root of the hold'em scene: starting it starts the game, it ticks the scene's per-frame lists and keeps
/// the scene clock, and it places the table camera.
/// </summary>
public sealed class CCFSystemManager : SingletonMonoBase<CCFSystemManager>
{
    private static readonly Vector3 TableCameraPosition = new(0f, 4.2f, 4.3f);
    private static readonly Vector3 TableCameraAngles = new(50f, 180f, 0f);
    private static readonly Vector3 CardOpenCameraAngles = new(45f, 180f, 0f);
    private const float HoldemFieldOfView = 32f;
    private const float CardOpenNearPlane = 0.01f;
    private const float TableNearPlane = 0.3f;

    private readonly UpdateList updates = new();
    private readonly UpdateList lateUpdates = new();
    private CCFTime glTime;

    /// <summary>The scene's cameras and game root; set with the scene.</summary>
    public GameSystem? GameSystem { get; set; }

    public bool IsDevicePad { get; set; }

    public ScreenData ScreenData { get; set; }

    public float FixedDeltaTime { get; set; }

    /// <summary>Whether this root starts the Texas game; a table that is its own scene root (Holba) turns it off.</summary>
    public bool StartsGame { get; set; } = true;

    /// <summary>Scaled seconds since the scene started, as of this frame's tick.</summary>
    public float Now => glTime.time;

    public void Init() => InitScene();

    public void Remove()
    {
    }

    /// <summary>Starts the game on the Texas channel chosen in the lobby; with none chosen, offers the way back to the title instead.</summary>
    public void InitScene()
    {
        if (!StartsGame)
        {
            return;
        }

        uint channel = World.Client().LobbySession.SelectTexasHoldemChannelID;
        if (channel == 0)
        {
            HoldemBoxes.ShowMissingChannel();
            return;
        }

        CCFS.GameData?.SetGameChannelID(EGameInfo.TexasHoldem, channel);
        CCFS.GameManager.GameStart();
    }

    public void AddUpdate(IUpdate inst) => updates.Add(inst);

    public void RemoveUpdate(IUpdate inst) => updates.Remove(inst);

    public void AddLateUpdate(IUpdate inst) => lateUpdates.Add(inst);

    public void RemoveLateUpdate(IUpdate inst) => lateUpdates.Remove(inst);

    public void SetGameBehaviour(CCFGameBehaviour? gameBehaviour) => GameSystem?.SetGameBehaviour(gameBehaviour);

    public void ChangeGameCameraRoot(Node node) => CCFExt.AttachChild(node, GameSystem?.MainCamera?.Node);

    public void RollBackCameraRoot()
    {
        if (GameSystem is { } system)
        {
            CCFExt.AttachChild(system.Node, system.MainCamera?.Node);
        }
    }

    public void ChangeGameCameraPos(Node cameraRoot) => Place(cameraRoot, TableCameraPosition, TableCameraAngles);

    public void ChangeGameCameraPosCardOpen(Node cameraRoot, Vector3 pos) => Place(cameraRoot, pos, CardOpenCameraAngles);

    public void ChangeGameCameraFOV(EGameType gameType)
    {
        if (gameType != EGameType.TexasHoldem || GameSystem is not { } system)
        {
            return;
        }

        system.MainCamera?.FieldOfView = HoldemFieldOfView;
        system.ParticleCamera?.FieldOfView = HoldemFieldOfView;
    }

    public void ChangeCameraNeaer(bool isCardOpen)
    {
        if (GameSystem?.MainCamera is not { } main)
        {
            return;
        }

        main.NearClip = isCardOpen ? CardOpenNearPlane : TableNearPlane;
        GameSystem.ParticleCamera?.NearClip = main.NearClip;
    }

    protected override void OnCreated() => CCFS.Init();

    protected override void OnUpdate()
    {
        glTime = new CCFTime(World.Time.DeltaTime, (float)World.Time.Time);
        updates.Tick(glTime.dt);
    }

    protected override void OnLateUpdate() => lateUpdates.Tick(glTime.dt);

    protected override void OnDestroyed()
    {
        CCFS.Remove();
        ShuttingDown = false;
    }

    private static void Place(Node cameraRoot, Vector3 position, Vector3 angles)
    {
        cameraRoot.Transform.LocalPosition = position;
        cameraRoot.Transform.LocalEulerAngles = angles;
    }
}
