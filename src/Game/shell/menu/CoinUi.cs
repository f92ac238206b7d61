/*
 * Shows the gold and diamond balances and animates them towards each new value. Awake keeps a
 * single registered instance; Start snaps both counters to the saved balances and then subscribes
 * to the GameData change events. Those events only set a target on a CoinCounter, and Update
 * writes the labels and advances the counters each frame. The counter buttons share OpenShop,
 * which opens the shop on the matching tab.
 */
using System.Collections;
using System.Globalization;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Routines;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Fight;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>The persistent gold and diamond counters, which count towards every new balance.</summary>
public sealed class CoinUi : Component
{
    public WidgetLabel? goldText;

    public WidgetLabel? diamondText;

    public TweenScale? goldTs;

    public TweenScale? diamondTs;

    /// <summary>
    /// The part that other code switches on and off. CurrencyBar places it below this component's
    /// own object, so hiding it does not deactivate the component.
    /// </summary>
    public GameObject? currencyParent;

    private readonly CoinCounter _gold = new();
    private readonly CoinCounter _diamond = new();
    /// <summary>
    /// NaN equals no real balance, so the first Update writes both labels even when the balance is
    /// 0.
    /// </summary>
    private float _shownGold = float.NaN;
    private float _shownDiamond = float.NaN;

    public static CoinUi? Instance => SingletonRegistry.FindCurrent<CoinUi>();

    public float currentGold => _gold.current;

    public float currentDiamond => _diamond.current;

    public float totalGold => _gold.total;

    public float totalDiamond => _diamond.total;

    public bool updateGold => _gold.updating;

    public bool updateDiamond => _diamond.updating;

    /// <summary>
    /// Jumps to the saved balances and ends any count in progress.
    /// </summary>
    public void UpdateGoldAndText()
    {
        _gold.SetNow(GameData.Gold);
        _diamond.SetNow(GameData.Diamond);
    }

    /// <summary>
    /// The amount is the new total, not the change. From 1000 to 1560 the step is (int)(0.08 * 560)
    /// = 44, so the 13th step would reach 1572 and snaps to 1560.
    /// </summary>
    public void UpdateGold(int goldAmount, bool add) => _gold.CountTo(goldAmount, add);

    public void UpdateDiamond(int diamondAmount, bool add) => _diamond.CountTo(diamondAmount, add);

    /// <summary>Draws the eye to a counter: its scale tween out and back.</summary>
    public void Alert(bool gold) => StartRoutine(AlertRoutine(gold ? goldTs : diamondTs));

    public void OnGoldButton() => OpenShop(gold: true);

    public void OnGemButton() => OpenShop(gold: false);

    protected override void Awake()
    {
        if (Instance is { IsAlive: true } && Instance != this)
        {
            Runtime.Destroy(GameObject);
            return;
        }

        SingletonRegistry.For(Runtime).Register(this);
        GameObject.DontDestroyOnLoad();
    }

    protected override void Start()
    {
        // Only the registered instance may subscribe; OnDestroy makes the same test, so a rejected
        // duplicate leaves the registration alone.
        if (Instance != this)
        {
            return;
        }

        // Snap before listening, so the counters open on the saved balances instead of counting up
        // from 0.
        UpdateGoldAndText();
        GameData.OnGoldChanged += UpdateGold;
        GameData.OnDiamondChanged += UpdateDiamond;
    }

    protected override void Update()
    {
        Show(goldText, _gold.current, ref _shownGold);
        Show(diamondText, _diamond.current, ref _shownDiamond);
        _gold.Step();
        _diamond.Step();
    }

    protected override void OnDestroy()
    {
        if (Instance != this)
        {
            return;
        }

        GameData.OnGoldChanged -= UpdateGold;
        GameData.OnDiamondChanged -= UpdateDiamond;
        SingletonRegistry.For(Runtime).Unregister(this);
    }

    // The label shows the value of the frame before, and is written only when that value changed.
    private static void Show(WidgetLabel? label, float value, ref float shown)
    {
        if (label == null || value.Equals(shown))
        {
            return;
        }

        shown = value;
        label.Text = value.ToString("0", CultureInfo.InvariantCulture);
    }

    private static IEnumerator AlertRoutine(TweenScale? tween)
    {
        if (tween == null)
        {
            yield break;
        }

        tween.PlayForward();
        // Wait out the forward tween, so the label reaches full size before it shrinks back.
        yield return Wait.Seconds(tween.Duration);
        tween.PlayReverse();
    }

    private static void OpenShop(bool gold)
    {
        Sound.Play(Sound.SoundData.ButtonClick);
        var ui = UiController.Instance;
        // Read before the shop is requested, because the fallback needs the panel that was open
        // until then. Null means no live panel, and nothing is reopened.
        var open = ui.currentPanel is { IsAlive: true } ? ui.currentPanelName : (PanelName?)null;
        var panel = ui.GetPanel(PanelName.PanelShop);
        if (panel == null && open is { } back)
        {
            // No shop in this build: the panel it closed comes back rather than an empty screen.
            ui.GetPanel(back);
        }

        // Stays null when there is no shop panel or it lacks an IShopPanel component; the tab
        // calls are then skipped.
        var shop = panel?.GetComponent<IShopPanel>();
        if (gold)
        {
            shop?.ShowGoldTab();
        }
        else
        {
            shop?.ShowDiamondTab();
        }
    }
}
