/*
 * Runs the rating dialog on two layout controllers: star holds the chosen star, 0 for none, and
 * coll the page that goes with it. OnEnter must run first, since it fetches both controllers and
 * connects the buttons to TapStar and Go.
 */
using ArenaDeck.Engine.Ui;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Account;

/// <summary>The five-star rating prompt: "GO" goes to the store and marks the trigger that asked.</summary>
public sealed class GuideView : LoadingDialog
{
    public const string Layout = "GuideView";

    private UiController? _coll;
    private UiController? _star;

    public GuideView()
        : base(Layout, FixMode.Full)
    {
    }

    internal UiController? coll => _coll;

    internal UiController? star => _star;

    internal void TapStar(int k)
    {
        if (_star == null || _coll == null)
        {
            return;
        }

        // Tapping the chosen star again clears the choice.
        if (_star.SelectedIndex == k)
        {
            _star.SelectedIndex = 0;
            _coll.SelectedIndex = 0;
            return;
        }

        _star.SelectedIndex = k;
        // Five stars select page 1, one to four select page 2.
        _coll.SelectedIndex = k == 5 ? 1 : 2;
    }

    internal void Go()
    {
        // With no Root the comparison is false, so the level trigger is marked.
        if (Services.Root?.CurGuideConfigKey == GuideConfigKey.GameDurationOpen)
        {
            Util.UpdateGameDurationJumpToClose();
        }
        else
        {
            Util.UpdateLevelJumpToClose();
        }

        StorePage.Open(Services);
    }

    protected override void OnEnter()
    {
        _coll = contentPane?.GetController("coll");
        _star = contentPane?.GetController("star");
        AddButtonClick("Close", Close);
        for (var k = 1; k <= 5; k++)
        {
            // A copy for each pass: the lambdas would otherwise share k and all send 6.
            var index = k;
            AddButtonClick("star" + k, () => TapStar(index));
        }

        AddButtonClick("GO", Go);
        AddButtonClick("CONTACTUS", () => Services.Browser.Open(GameConfigSource.Current.contactUsUrl));
    }
}
