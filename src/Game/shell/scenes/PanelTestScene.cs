using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>
/// Scenes to look at the in-match panels one at a time over the menu background, opened only by name for screenshots:
/// "PanelTest:Players" shows every skin's preview, "PanelTest:" + a panel name opens that panel.
/// </summary>
public static class PanelTestScene
{
    public const string Prefix = "PanelTest:";

    public static readonly string[] Panels =
    [
        "Players", "Guide", nameof(PanelName.PanelEndgame), nameof(PanelName.PanelContinue), nameof(PanelName.PanelPause),
        nameof(PanelName.PanelReady), nameof(PanelName.PanelDeathMatchStart), nameof(PanelName.PanelDeathMatchEnd),
    ];

    public static void Register(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        foreach (var name in Panels)
        {
            runtime.Scenes.Register(Prefix + name, _ => Build(runtime, name));
        }
    }

    private static void Build(Runtime runtime, string name)
    {
        GameScenes.EnsurePersistent(runtime);
        GameScenes.BuildBackdrop();
        switch (name)
        {
            case "Players":
                Players();
                break;
            case "Guide":
                var guide = AgentBananaTalkLayout.Build();
                guide.Invoke("Reward", guide.ShowGroupReward, 0.05f);
                guide.ShowAgentGuide(GameController.TutorialWonText, "Tutorial Completed", guide.HidePanel);
                break;
            default:
                // A match's worth of kills so the rewards show real numbers.
                GameData.SetInt("KillCount", 3);
                UiController.Instance.GetPanel(Enum.Parse<PanelName>(name));
                break;
        }
    }

    private static void Players()
    {
        var root = UiKit.Root("Players", 100);
        var follow = GameFollowData.Instance!;
        var n = follow.skinList.Length;
        for (var i = 0; i < n; i++)
        {
            var col = i % 6;
            var row = i / 6;
            var show = GroupPlayerShow.Create(root.Transform, "Show" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(-750f + (col * 300f), 260f - (row * 480f)), 300f, i % 3);
            show.ShowPlayer(follow.skinList[i].itemName, i, i % Math.Max(1, follow.mainHandList.Length), i % Math.Max(1, follow.offHandList.Length));
        }
    }
}
