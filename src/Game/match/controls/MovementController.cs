/*
 * Shows the off-hand block's icon and cooldown on the match HUD. Start puts the chosen off-hand's
 * sprite on both icons; SetPlayerBlock supplies the Block to watch, and until it has, Update does
 * nothing. Update then reads that Block each frame and passes one fill and one text through
 * SetView to both overlays. The seconds text is cached by tenths, so it is rebuilt only when the
 * shown value changes.
 */
using System.Globalization;
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Match;

/// <summary>The in-match HUD around the controls: the off-hand icon with its cooldown, the mode groups and the in-game UI root.</summary>
public sealed class MovementController : Component
{
    public GameObject? ingameUI;

    public GameObject? movementGo;

    public Sprite[] blockList = [];

    public WidgetSprite? blockImage;

    public WidgetSprite? blockImage2;

    public WidgetSprite? loadBlock;

    public WidgetSprite? loadBlock2;

    public WidgetLabel? loadBlockSeconds;

    public WidgetLabel? loadBlockSeconds2;

    public Block? block;

    public GameObject? groupSurvival;

    public GameObject? groupDM;

    public GameObject? groupSandbox;

    public GameObject? backbutton;

    public GameObject? emojibutton;

    /// <summary>
    /// No computed value equals this start value (ready gives -1, waiting gives 0 or more), so the
    /// first Update with a live block formats the text.
    /// </summary>
    private int _shownTenths = int.MinValue;
    private string _shownSeconds = "";

    public void SetPlayerBlock(Player p) => block = p.GetComponent<Block>();

    public void ShowIngameUI(bool flag) => ingameUI?.SetActive(flag);

    /// <summary>The cooldown overlay: the share left to wait and the seconds with one decimal; empty when ready.</summary>
    public static (float Fill, string Seconds) CooldownView(float cooldown, float counter)
    {
        // With a cooldown of 4 and a counter of 1, the fill is 0.75 and the text "3.0". A cooldown
        // of zero or less counts as ready, which also avoids a division by zero.
        if (counter < cooldown && cooldown > 0f)
        {
            return (1f - (counter / cooldown), (cooldown - counter).ToString("0.0", CultureInfo.InvariantCulture));
        }

        return (0f, "");
    }

    protected override void Start()
    {
        var id = GameData.CurrentOffHandId;
        // An id outside the list leaves both icons as they were.
        if (id >= 0 && id < blockList.Length)
        {
            foreach (var image in new[] { blockImage, blockImage2 })
            {
                if (image != null)
                {
                    image.Sprite = blockList[id];
                    image.MakePixelPerfect();
                    image.Transform.LocalScale = new Vector3(0.75f, 0.75f, 1f);
                }
            }
        }
    }

    protected override void Update()
    {
        // Without a live block the overlay keeps its last fill and text.
        if (block == null || !block.IsAlive)
        {
            return;
        }

        var cooldown = block.Cooldown();
        var counter = block.counter;
        // The fill is recomputed every frame so the sweep stays smooth, while the text goes by
        // tenths.
        var fill = counter < cooldown && cooldown > 0f ? 1f - (counter / cooldown) : 0f;

        // The seconds text changes ten times a second at most; format only then.
        var tenths = fill > 0f ? (int)Math.Round((cooldown - counter) * 10f, MidpointRounding.AwayFromZero) : -1;
        if (tenths != _shownTenths)
        {
            _shownTenths = tenths;
            _shownSeconds = CooldownView(cooldown, counter).Seconds;
        }

        var seconds = _shownSeconds;
        SetView(loadBlock, loadBlockSeconds, fill, seconds);
        SetView(loadBlock2, loadBlockSeconds2, fill, seconds);
    }

    private static void SetView(WidgetSprite? fillImage, WidgetLabel? label, float fill, string seconds)
    {
        if (fillImage != null)
        {
            fillImage.FillAmount = fill;
        }

        if (label != null && label.Text != seconds)
        {
            label.Text = seconds;
        }
    }
}
