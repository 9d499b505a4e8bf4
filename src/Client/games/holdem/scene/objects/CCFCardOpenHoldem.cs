/*
 * Runs the close-up in which the player peels up the hole cards. StartCardOpen opens it and
 * registers for updates; OnPress, OnDragStart, OnDrag (each frame through OnUpdate) and OnDragEnd
 * then move animNomalizedTime between 0 and 1, which poses the hand, cards and camera together. A
 * release hands over to BackwardRun or ForwardRun, whose progress EndCheck follows. Closing goes
 * through StartClosing and EndCardOpen, or at once through EndCardOpenInstant. isOpen guards these
 * steps and is cleared first on closing.
 */
using System.Numerics;
using Client.Framework;
using Platform.Animation;
using Platform.Core;
using Platform.Routines;
using Common.Util;
using Platform.Rendering;
using Platform.ThreeD;
using Platform.Tweens;

namespace Client.Games.Holdem;

/// <summary>
/// The card peel view: the camera close over my hole cards held in a hand; dragging upward lifts their corners as
/// the hand's and the cards' animations follow the drag. Let go early and they fall back; late, or drag to the end,
/// and the peel completes, the view closes and my cards turn face up on the table. It closes itself after 5 s.
/// </summary>
public sealed class CCFCardOpenHoldem : Behaviour, IUpdate
{
    public const string SpeedParameter = "Speed";
    public const string TexasHand = "char_p_th_card_ani_001";
    public const string OmahaHand = "char_p_oh_card_ani_001";
    public static readonly string[] TexasCards = ["obj_p_th_card_01_ani", "obj_p_th_card_02_ani"];
    public static readonly string[] OmahaCards = ["obj_p_oh_card_01_ani", "obj_p_oh_card_02_ani", "obj_p_oh_card_03_ani", "obj_p_oh_card_04_ani"];

    private const float ReleaseCompletes = 0.7f;
    /// <summary>
    /// About 0.87 of full brightness, used for red, green and blue alike.
    /// </summary>
    private const float FrontGrey = 222f / 255f;
    /// <summary>
    /// The camera's angles with the cards flat; FollowCamera takes up to 10 degrees off the first,
    /// ending at 35.
    /// </summary>
    private static readonly Vector3 OpenAngles = new(45f, 180f, 0f);

    public Node? rootObject;
    public Node? texasCard;
    public Node? omahaCard;
    public Animator? player_animator;
    public Animator? card_0_animator;
    public Animator? card_1_animator;
    /// <summary>
    /// Indexed like the player's cards: renderer 0 shows playerCards[0].
    /// </summary>
    public MeshRenderer?[] cardRenderers = new MeshRenderer?[2];
    public Animator? Omaha_card_0_animator;
    public Animator? Omaha_card_1_animator;
    public Animator? Omaha_card_2_animator;
    public Animator? Omaha_card_3_animator;
    public MeshRenderer?[] omaha_cardRenderers = new MeshRenderer?[4];
    public Node? objSpotLight;
    public Routine? CRStartAnimTime;
    public Routine? CRCheckAnimBackwardEnd;
    public bool isOpen;
    public bool isDrag;
    public float startPos;
    public float curPos;
    /// <summary>
    /// Pixels of upward drag for the whole peel: with 450, a drag of 225 advances it by 0.5.
    /// </summary>
    public float endDrag = 450f;
    public float animNomalizedTime;
    /// <summary>
    /// The progress at the last press. A drag adds to it, so a second drag goes on from where the
    /// first was stopped.
    /// </summary>
    public float startAnimNomalizedTime;
    public float autoCloseCardOpenWaitTime = 5f;
    public float endCardOpenWaitTime = 0.3f;
    /// <summary>
    /// The peel counts as complete slightly before 1; from rest that is a drag of 441 pixels (0.98
    /// × 450).
    /// </summary>
    public float endAnimNomalizedTime = 0.98f;
    public float cameraPos_x;
    public float cameraPos_y = 0.8819f;
    public float cameraPos_z = 21.4092f;
    public List<Material> cardBackMats = [];
    /// <summary>
    /// Locks input separately from isOpen: it is off while a late release plays to its end,
    /// although the view is still open.
    /// </summary>
    public bool isDragAvailable;

    /// <summary>Where the pointer's height is read, in screen pixels (y up); the demo scripts its drags through it.</summary>
    public Func<float>? pointerHeight;

    public Node? cameraRoot => Game?.env_Holdem?.mainCameraTrans;

    private static IHoldemGameBehaviour? Game => CCFS.Game_B_Holdem;

    /// <summary>The routines run on the game controller, so leaving the room ends them.</summary>
    private static Behaviour? Runner => CCFS.GameBehaviour;

    /// <summary>
    /// Without a game this is false, so the Texas set is the fallback.
    /// </summary>
    private bool IsOmaha => Game?.IsOmaha == true;

    private string HandState => IsOmaha ? OmahaHand : TexasHand;

    /// <summary>The hand and the cards of the game being played, each with its state.</summary>
    private IEnumerable<(Animator animator, string state)> Set => IsOmaha
        ? new[] { (player_animator, OmahaHand), (Omaha_card_0_animator, OmahaCards[0]), (Omaha_card_1_animator, OmahaCards[1]), (Omaha_card_2_animator, OmahaCards[2]), (Omaha_card_3_animator, OmahaCards[3]) }.Where(entry => entry.Item1 is not null).Select(entry => (entry.Item1!, entry.Item2))
        : new[] { (player_animator, TexasHand), (card_0_animator, TexasCards[0]), (card_1_animator, TexasCards[1]) }.Where(entry => entry.Item1 is not null).Select(entry => (entry.Item1!, entry.Item2));

    private float PointerHeight => pointerHeight?.Invoke() ?? World.Input.PointerPosition.Y;

    public IEnumerator<Wait> StartCardOpen()
    {
        // Refuses a second opening, a missing game and any round state past the river, before
        // anything has been changed.
        if (isOpen || Game is not { } game || game.m_CurrentRoundState > eTexasHoldemRoundState.River)
        {
            yield break;
        }

        isDragAvailable = true;
        isOpen = true;
        CCFS.System?.AddUpdate(this);
        ResetVariables();
        texasCard?.SetActive(!IsOmaha);
        omahaCard?.SetActive(IsOmaha);
        DressCards(game);
        objSpotLight?.SetActive(true);
        game.widget?.ShowCardOpenWidget();
        CCFS.System?.ChangeCameraNeaer(true);
        if (cameraRoot is { } root)
        {
            CCFS.System?.ChangeGameCameraPosCardOpen(root, new Vector3(cameraPos_x, cameraPos_y, cameraPos_z));
        }

        // The time runs from the opening, and dragging does not extend it.
        yield return Wait.ForSeconds(autoCloseCardOpenWaitTime);
        isDragAvailable = false;
        // The player may have finished the peel during the wait, in which case there is nothing
        // left to close.
        if (isOpen)
        {
            StartClosing(isWait: false);
        }
    }

    public IEnumerator<Wait> EndCardOpen(bool isWait)
    {
        // The routine empties the game's slot itself on its way out, here and at the end, so the
        // slot does not keep a finished routine.
        if (!isOpen)
        {
            Game?.EndCardOpen_Coroutine = null;
            yield break;
        }

        // Cleared before the wait, so presses and drags are ignored from here on and a running
        // EndCheck loop ends.
        isOpen = false;
        CCFS.System?.RemoveUpdate(this);
        ResetVariables();
        // Sets the animators' speed to 0, so the lifted cards hold their pose during the wait;
        // BackToTable lays them flat afterwards.
        StopAnimCoroutines();
        if (isWait)
        {
            yield return Wait.ForSeconds(endCardOpenWaitTime);
        }

        BackToTable();
        if (Game?.myPlayer?.cardInfo?.objCardList is { Count: > 0 } myCards)
        {
            // The table cards turn through one sequence, started only after the camera is back.
            // The game is looked up again on completion because it may have gone by then; without
            // cards there is neither reveal nor card info.
            var reveal = World.Tweens().Sequence();
            foreach (var card in myCards)
            {
                reveal.Then(card.TweenMyCardOpen());
            }

            reveal.WhenCompleted(() => CCFS.Game_B_Holdem?.ShowMyCardInfo(true));
        }

        Game?.EndCardOpen_Coroutine = null;
    }

    /// <summary>
    /// Closes without a wait and without turning the table cards. Once a normal close has begun
    /// isOpen is already false, so this returns and leaves that close to finish.
    /// </summary>
    public void EndCardOpenInstant()
    {
        if (!isOpen)
        {
            return;
        }

        isOpen = false;
        CCFS.System?.RemoveUpdate(this);
        ResetVariables();
        StopAnimCoroutines();
        BackToTable();
        StopClosing();
    }

    /// <summary>A press stops a run where it is; the next drag continues from there.</summary>
    public void OnPress()
    {
        if (!isOpen || !isDragAvailable)
        {
            return;
        }

        // A fall-back run would go on changing the progress, so it is stopped before the progress
        // is taken as the new starting point. Pressed at 0.4, a drag of 90 pixels then leads to
        // 0.6.
        StopAnimCoroutines();
        startAnimNomalizedTime = animNomalizedTime;
        PlayAnim(animNomalizedTime);
    }

    public void OnDragStart()
    {
        if (!isOpen || !isDragAvailable)
        {
            return;
        }

        isDrag = true;
        startPos = PointerHeight;
    }

    /// <summary>The release: below 0.7 the cards fall back; from 0.7 the peel completes and input is locked; unmoved, nothing.</summary>
    public void OnDragEnd()
    {
        if (!isDragAvailable)
        {
            return;
        }

        // Cleared before the isOpen test, so a release after closing still ends the drag.
        isDrag = false;
        if (!isOpen)
        {
            return;
        }

        float t = animNomalizedTime;
        if (t > 0f && t < ReleaseCompletes)
        {
            StartAnimBackwards(true);
        }
        else if (t >= ReleaseCompletes)
        {
            // Locked before the run starts; otherwise a new press would stop the completing peel
            // halfway.
            isDragAvailable = false;
            StartAnimBackwards(false);
        }
    }

    public void OnUpdate(float dt)
    {
        if (isDragAvailable && isDrag)
        {
            OnDrag();
        }
    }

    public void OnDrag()
    {
        if (!isOpen)
        {
            return;
        }

        curPos = PointerHeight;
        // Upward is positive as y grows upward. From progress 0.2, a drag from 100 to 325 gives
        // 0.2 + 225 / 450 = 0.7; the clamp holds a drag below the start at 0 and one past the end
        // at 1.
        float t = Math.Clamp(startAnimNomalizedTime + (curPos - startPos) / endDrag, 0f, 1f);
        animNomalizedTime = t;
        FollowCamera(t);
        PlayAnim(t);
        // Finishes without waiting for the release. isDrag goes off so that the next update does
        // not start the closing again.
        if (t >= endAnimNomalizedTime)
        {
            isDrag = false;
            StartClosing(isWait: true);
        }
    }

    public void PlayAnim(float normalizedTime)
    {
        // The hand and each card get the same time, which keeps the fingers and corners together.
        foreach (var (animator, state) in Set)
        {
            animator.Play(state, normalizedTime);
        }
    }

    /// <summary>Switches every animator of the set to <paramref name="state"/> at once; one without that state keeps its own.</summary>
    public void PlayAnim(string state)
    {
        foreach (var (animator, _) in Set)
        {
            animator.Play(state);
        }
    }

    /// <summary>
    /// True lets the cards fall back, false completes the peel. The earlier run is stopped first,
    /// since two runs would set opposite speeds on the same animators.
    /// </summary>
    public void StartAnimBackwards(bool isBackPlay)
    {
        if (!isOpen || Runner is not { } runner)
        {
            return;
        }

        CRStartAnimTime?.Stop();
        CRStartAnimTime = runner.StartRoutine(isBackPlay ? BackwardRun() : ForwardRun());
    }

    public void StopAnimCoroutines()
    {
        foreach (var (animator, _) in Set)
        {
            animator.Speed = 0f;
        }

        CRStartAnimTime?.Stop();
        CRStartAnimTime = null;
        CRCheckAnimBackwardEnd?.Stop();
        CRCheckAnimBackwardEnd = null;
        if (Game is { CRStartBettingTimer: { } timer } game)
        {
            timer.Stop();
            game.CRStartBettingTimer = null;
        }
    }

    /// <summary>
    /// Leaves isOpen and isDragAvailable alone; opening and closing set those themselves.
    /// </summary>
    public void ResetVariables()
    {
        animNomalizedTime = startAnimNomalizedTime = startPos = curPos = 0f;
        isDrag = false;
    }

    /// <summary>The back type of my deck: 2 for deck 2001, 3 for 2002, else (or without a lobby session) 1.</summary>
    public int GetCardBackMatName() => World.Client().Links.Lobby?.userInfo?.m_iCardDeck switch
    {
        2001 => 2,
        2002 => 3,
        _ => 1,
    };

    /// <summary>My card's front on slot 0, greyed a little so the spot light does not wash it out.</summary>
    public void SetFrontMaterial(int index, Material frontMat)
    {
        // A null material throws, while an index without a renderer is quietly ignored.
        ArgumentNullException.ThrowIfNull(frontMat);
        if (Renderers is not { } renderers || index < 0 || index >= renderers.Length || renderers[index] is not { } renderer)
        {
            return;
        }

        var slots = renderer.Materials;
        slots[0] = frontMat;
        // The array is assigned back so that the renderer takes the change even if its getter
        // handed out a copy.
        renderer.Materials = slots;
        // Alpha is kept, rounded to the nearest step of 1/255: 0.5 becomes 128 / 255. The colour
        // is written to the material passed in, which DressCards takes from the card-material
        // cache.
        float alpha = MathF.Round(frontMat.Color.A * 255f) / 255f;
        frontMat.Color = new Color4(FrontGrey, FrontGrey, FrontGrey, alpha);
    }

    /// <summary>
    /// Back types count from 1, so type 2 takes cardBackMats[1]; a type beyond the list leaves the
    /// back as it was. The back is slot 1, the front slot 0.
    /// </summary>
    public void SetCardBackMaterial(int index, int cardBackType)
    {
        if (Renderers is not { } renderers || index < 0 || index >= renderers.Length || renderers[index] is not { } renderer
            || cardBackType < 1 || cardBackType > cardBackMats.Count)
        {
            return;
        }

        var slots = renderer.Materials;
        slots[1] = cardBackMats[cardBackType - 1];
        renderer.Materials = slots;
    }

    private MeshRenderer?[]? Renderers => IsOmaha ? omaha_cardRenderers : cardRenderers;

    /// <summary>My cards' fronts from the card-material cache and my deck's back; a card the cache lacks keeps the model's.</summary>
    private void DressCards(IHoldemGameBehaviour game)
    {
        // Dresses only a full hand, four cards in Omaha and two otherwise; with any other number
        // the models keep the materials they have.
        if (game.myPlayer is not { } me || me.playerCards.Count(card => card is not null) != (IsOmaha ? 4 : 2))
        {
            return;
        }

        int back = GetCardBackMatName();
        var cache = CCFUtil.dicCardMaterial;
        // Runs over the array's places, not the counted cards, so a card keeps its own renderer
        // index; the setters ignore an index past the renderers.
        for (int i = 0; i < me.playerCards.Length; i++)
        {
            if (me.playerCards[i]?.m_MaterialName is { Length: > 0 } name && cache.TryGetValue(name, out var front) && front is not null)
            {
                SetFrontMaterial(i, front);
                SetCardBackMaterial(i, back);
            }
        }
    }

    private void FollowCamera(float t)
    {
        if (cameraRoot is { } root)
        {
            // The camera sinks and tilts with the peel. At t = 0.5 the height is 0.8819 - 0.035 =
            // 0.8469, z is 21.4042 and the first angle is 40. Each value is worked out from the
            // fixed start, so repeated calls do not add up.
            root.Transform.LocalPosition = new Vector3(cameraPos_x, cameraPos_y - 0.07f * t, cameraPos_z - 0.01f * t);
            root.Transform.LocalEulerAngles = OpenAngles - new Vector3(10f * t, 0f, 0f);
        }
    }

    private void BackToTable()
    {
        CCFS.System?.ChangeCameraNeaer(false);
        if (cameraRoot is { } root)
        {
            CCFS.System?.ChangeGameCameraPos(root);
        }

        Game?.widget?.HideCardOpenWidget();
        objSpotLight?.SetActive(false);
        // Puts the hand and cards back to the start of their animations, ready for the next
        // opening.
        PlayAnim(0f);
    }

    /// <summary>The one closing routine, held by the game: a new one stops the old.</summary>
    private void StartClosing(bool isWait)
    {
        if (Runner is not { } runner || Game is not { } game)
        {
            return;
        }

        // Must come before the new routine is stored; afterwards it would stop the new one and not
        // the old.
        StopClosing();
        game.EndCardOpen_Coroutine = runner.StartRoutine(EndCardOpen(isWait));
    }

    private static void StopClosing()
    {
        if (Game is { } game)
        {
            game.EndCardOpen_Coroutine?.Stop();
            game.EndCardOpen_Coroutine = null;
        }
    }

    /// <summary>
    /// The animator's speed and its "Speed" parameter are set together: 1 and -1 to fall back, 1.5
    /// and 1.5 to complete, 0 and 0 to hold still.
    /// </summary>
    private void SetSpeed(float speed, float parameter)
    {
        foreach (var (animator, _) in Set)
        {
            animator.Speed = speed;
            animator.SetFloat(SpeedParameter, parameter);
        }
    }

    private IEnumerator<Wait> BackwardRun()
    {
        SetSpeed(1f, -1f);
        // Without a hand there is nothing to time the run by, so it goes straight to the reset.
        if (player_animator is { } hand && Runner is { } runner)
        {
            CRCheckAnimBackwardEnd?.Stop();
            CRCheckAnimBackwardEnd = runner.StartRoutine(EndCheck(hand, HandState, 0f, backward: true));
            yield return Wait.For(CRCheckAnimBackwardEnd);
        }

        // The cards lie flat again, so the next press has to start from 0 and not from the last
        // time EndCheck recorded.
        animNomalizedTime = startAnimNomalizedTime = 0f;
        SetSpeed(0f, 0f);
        CRStartAnimTime = null;
    }

    private IEnumerator<Wait> ForwardRun()
    {
        if (!isOpen)
        {
            CRStartAnimTime = null;
            yield break;
        }

        // A hand animation already at its end is not run again; the closing starts directly.
        if (player_animator is { } hand && hand.CurrentState.NormalizedTime < 1f && Runner is { } runner)
        {
            SetSpeed(1.5f, 1.5f);

            CRCheckAnimBackwardEnd?.Stop();
            CRCheckAnimBackwardEnd = runner.StartRoutine(EndCheck(hand, HandState, endAnimNomalizedTime, backward: false));
            yield return Wait.For(CRCheckAnimBackwardEnd);
            animNomalizedTime = startAnimNomalizedTime = 0f;
            SetSpeed(0f, 0f);
        }

        StartClosing(isWait: true);
        CRStartAnimTime = null;
    }

    /// <summary>Follows a run of <paramref name="animator"/> until it passes <paramref name="endTime"/>, the camera with it.</summary>
    private IEnumerator<Wait> EndCheck(Animator animator, string state, float endTime, bool backward)
    {
        // Until the animator reports this state, its time would belong to another one and could
        // end the check at once.
        yield return Wait.Until(() => animator.CurrentState.Name == state);
        while (isOpen)
        {
            float time = animator.CurrentState.NormalizedTime;
            // The end is 0 going backward and endAnimNomalizedTime going forward, so the
            // comparison turns with the direction.
            if (backward ? time <= endTime : time >= endTime)
            {
                break;
            }

            // The progress is recorded each frame, so a press in mid-fall takes over from the pose
            // on screen.
            animNomalizedTime = Math.Min(time, 1f);
            FollowCamera(animNomalizedTime);
            yield return Wait.NextFrame;
        }

        CRCheckAnimBackwardEnd = null;
    }
}
