using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>
/// The name and skin choice: a text input and a carousel of every skin, the chosen one in the middle slot. Releasing
/// a drag snaps the carousel by whole figures; confirming stores the name, the middle skin and the eye. On a first play
/// it opens before the daily reward and offers no way back.
/// </summary>
public sealed class PanelRename : Component
{
    /// <summary>The carousel's rest position and the distance between two figures.</summary>
    public const float RestX = 210f;
    public const float RestY = 50f;
    public const float Spacing = 400f;

    public const string NameRefused = "Type a name first";

    public WidgetGrid? grid;

    public List<PlayerItem> players = new();

    public PlayerItem? playerMain;

    public int playerEye;

    /// <summary>Builds one carousel figure under the grid.</summary>
    public Func<Transform, PlayerItem>? playerItem;

    public WidgetScrollView? scroll;

    public WidgetInput? InputName;

    public GameObject? ButtonBack;

    public WidgetLabel? lbWarning;

    public int index;

    private bool _wheelTurned;

    public int count;

    /// <summary>The middle slot of n figures: the centre, or left of it for an even count.</summary>
    public static int MiddleSlot(int n) => n % 2 == 1 ? (n - 1) / 2 : (n / 2) - 1;

    /// <summary>How far a release at local x moves the carousel: positive scrolls left (figures move right), rounded half to even.</summary>
    public static int ReleaseSteps(float x) =>
        x > RestX ? (int)MathF.Round((x - RestX) / Spacing, MidpointRounding.ToEven)
        : x < RestX ? -(int)MathF.Round((RestX - x) / Spacing, MidpointRounding.ToEven)
        : 0;

    public void ScrollLeft(int n)
    {
        for (var i = 0; i < n && players.Count > 0; i++)
        {
            var last = players[^1];
            players.RemoveAt(players.Count - 1);
            players.Insert(0, last);
            last.Transform.SetAsFirstSibling();
        }

        AfterScroll();
    }

    public void ScrollRight(int n)
    {
        for (var i = 0; i < n && players.Count > 0; i++)
        {
            var first = players[0];
            players.RemoveAt(0);
            players.Add(first);
            first.Transform.SetAsLastSibling();
        }

        AfterScroll();
    }

    /// <summary>Stores the name, the middle skin and the eye; a blank name is refused.</summary>
    public void OnRename()
    {
        var name = (InputName?.Value ?? "").Trim();
        if (name.Length == 0)
        {
            Sound.Play(Sound.SoundData.ButtonClick);
            if (lbWarning != null)
            {
                lbWarning.Text = NameRefused;
            }

            return;
        }

        GameData.PlayerName = name;
        if (playerMain != null)
        {
            GameData.CurrentSkinId = playerMain.id;
        }

        GameData.PlayerEye = playerEye;
        Sound.Play(Sound.SoundData.ButtonClick);
        if (!GameData.IsFirstTimePlay)
        {
            UiController.Instance.GetPanel(PanelName.PanelCharacter);
            return;
        }

        GameData.IsFirstTimePlay = false;
        if (Runtime.FindFirst<DailyReward>() is { } calendar)
        {
            calendar.ShowDailyReward();
        }
        else
        {
            UiController.Instance.GetPanel(PanelName.PanelMenu);
        }
    }

    public void OnChageEyeLeft()
    {
        Sound.Play(Sound.SoundData.ButtonClick);
        var eyes = EyeCount;
        count = count + 1 >= eyes ? 0 : count + 1;
        ShowEye();
    }

    public void OnChageEyeRight()
    {
        Sound.Play(Sound.SoundData.ButtonClick);
        count = count - 1 < 0 ? EyeCount - 1 : count - 1;
        ShowEye();
    }

    public void OnBackButton()
    {
        Sound.Play(Sound.SoundData.ButtonClick);
        UiController.Instance.GetPanel(PanelName.PanelCharacter);
    }

    protected override void Start()
    {
        var first = GameData.IsFirstTimePlay;
        ButtonBack?.SetActive(!first);
        if (InputName != null)
        {
            // A later visit starts from the stored name.
            InputName.Value = first ? "Player" : GameData.PlayerName;
        }

        playerEye = Math.Clamp(GameData.PlayerEye, 0, Math.Max(0, EyeCount - 1));
        count = playerEye;
        var skins = GameFollowData.Instance?.skinList ?? [];
        var n = skins.Length;
        index = MiddleSlot(n);
        var equipped = Math.Clamp(GameData.CurrentSkinId, 0, Math.Max(0, n - 1));
        for (var s = 0; s < n && playerItem != null; s++)
        {
            var figure = playerItem(grid?.Transform ?? Transform);
            figure.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1f);
            var skin = s == equipped ? index : s == index ? equipped : s;
            figure.SetItem(skins[skin]);
            players.Add(figure);
        }

        if (grid != null)
        {
            // The middle slot sits at the view's origin.
            grid.Transform.LocalPosition = new Vector3(-index * Spacing, 0f, 0f);
            grid.Reposition();
        }

        if (players.Count > 0)
        {
            playerMain = players[index];
            playerMain.Transform.LocalScale = Vector3.One;
            playerMain.SetEye(playerEye);
        }

        PlaceView();
    }

    protected override void Update()
    {
        // A wheel turn moves the carousel without a release; it snaps on the frame after, once the turn is applied.
        var wheelTurned = _wheelTurned;
        _wheelTurned = Runtime.Input.WheelDelta != 0f;
        if (scroll == null || !(Runtime.Input.PointerReleasedThisFrame || wheelTurned))
        {
            return;
        }

        var steps = ReleaseSteps(scroll.Transform.LocalPosition.X);
        if (steps > 0)
        {
            ScrollLeft(steps);
        }
        else if (steps < 0)
        {
            ScrollRight(-steps);
        }
        else
        {
            PlaceView();
        }
    }

    private int EyeCount => Math.Max(1, GameFollowData.Instance?.eyes.Count ?? 1);

    private void AfterScroll()
    {
        grid?.Reposition();
        if (playerMain != null)
        {
            playerMain.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1f);
        }

        if (index >= 0 && index < players.Count)
        {
            // The figure coming into the middle keeps its own eye, and that is the eye a confirm stores.
            playerMain = players[index];
            playerMain.Transform.LocalScale = Vector3.One;
            var skins = GameFollowData.Instance?.skinList ?? [];
            if (playerMain.id >= 0 && playerMain.id < skins.Length && skins[playerMain.id].connectedSkin is { } skin)
            {
                playerEye = count = skin.eye;
            }
        }

        PlaceView();
    }

    private void ShowEye()
    {
        playerEye = count;
        playerMain?.SetEye(count);
    }

    private void PlaceView()
    {
        if (scroll != null)
        {
            scroll.ClipOffset = Vector2.Zero;
            scroll.Transform.LocalPosition = new Vector3(RestX, RestY, 0f);
        }
    }
}
