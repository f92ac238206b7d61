using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Threading;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.sdk.ad.filter;

namespace ArenaDeck.Game.sdk.ad.position;

/// <summary>
/// One ad slot of the game: sends the commands for its slot, hears the native side's notifications for its
/// position on the main thread, tells its listeners, counts its shows per day and asks its filters before a show.
/// </summary>
public abstract class AdPosition
{
    public int PositionId { get; }

    public string Name { get; }

    private readonly string _key;
    private readonly SdkAction.OnAction _onAction;
    private readonly List<AdAction> _adActions = new();
    private readonly MainThreadQueue _mainThread;

    /// <summary>Whether notifications of the current request are passed on.</summary>
    protected bool _canCallBack;

    protected AdPosition(string name, int positionId)
    {
        Name = name ?? throw new ArgumentNullException(nameof(name));
        PositionId = positionId;
        _key = "Daily_Count_" + name;
        _mainThread = (Runtime.Current ?? throw new InvalidOperationException("An ad placement needs a running engine.")).MainThread;
        dailyCount = PlayerPrefsMgr.GetInt(_key, 0);
        _onAction = OnAction;
        Sdk.addAction(_onAction);
    }

    public List<IAdFilter>? AdFilters { get; private set; }

    /// <summary>Shows counted today.</summary>
    public int dailyCount { get; private set; }

    public abstract string LogTag();

    public void setCanCallBack(bool can) => _canCallBack = can;

    /// <summary>The native notification entry; safe from any thread, since it only posts the key to the main thread.</summary>
    public void OnAction(string key, int intValue, string strValue)
    {
        if (intValue != PositionId)
        {
            return;
        }

        _mainThread.Post(() => Handle(key));
    }

    public void LoadAd() => SdkAd.LoadAd(PositionId);

    public bool HadCache() => SdkAd.HadCache(PositionId);

    public AdPosition AddAdFilter(params IAdFilter[] filters)
    {
        AdFilters ??= new List<IAdFilter>();
        AdFilters.AddRange(filters);
        return this;
    }

    public virtual bool CheckFilter4Load() => true;

    /// <summary>Asks every filter in order; the first refusal decides and the later filters are not asked.</summary>
    public bool CheckFilter4Show()
    {
        if (AdFilters == null)
        {
            return true;
        }

        foreach (var filter in AdFilters)
        {
            if (!filter.Filter(this))
            {
                return false;
            }
        }

        return true;
    }

    public void OnFilterShow()
    {
        dailyCount++;
        PlayerPrefsMgr.SetInt(_key, dailyCount);
        ForEachFilter(f => f.OnShow(this));
    }

    /// <summary>For the game's new-day event.</summary>
    public void OnNewDay()
    {
        dailyCount = 0;
        PlayerPrefsMgr.SetInt(_key, 0);
        ForEachFilter(f => f.Reset());
    }

    public void AddAdListener(AdAction listener) => _adActions.Add(listener);

    public void RemoveAdListener(AdAction listener) => _adActions.Remove(listener);

    public virtual void onAdLoaded()
    {
    }

    public virtual void onAdFailed()
    {
    }

    public virtual void onAdExpanded()
    {
    }

    public virtual void onAdCollapsed()
    {
    }

    public virtual void onAdVideoStarted()
    {
    }

    public virtual void onAdVideoComplete()
    {
    }

    public virtual void onAdShow() => OnFilterShow();

    public virtual void onAdClicked()
    {
    }

    public virtual void onAdClosed()
    {
    }

    public virtual void onAdReward()
    {
    }

    /// <summary>"[" kind ",name:" name ",pId:" position "]".</summary>
    protected string Tag(string kind) => "[" + kind + ",name:" + Name + ",pId:" + PositionId + "]";

    /// <summary>The caller's event is left as it was: the placement sends a copy with its name added.</summary>
    protected AdEvent Named(AdEvent? adEvent) => (adEvent?.Copy() ?? new AdEvent()).Put1(Name);

    /// <summary>Sends a show request with callbacks on; a refused request switches them off again.</summary>
    protected bool RequestShow(Func<int, AdEvent?, bool> show, AdEvent? adEvent)
    {
        var named = Named(adEvent);
        _canCallBack = true;
        if (show(PositionId, named))
        {
            return true;
        }

        _canCallBack = false;
        return false;
    }

    /// <summary>Runs a kept callback once: it is forgotten before it runs.</summary>
    protected static void RunOnce(ref Action? action)
    {
        var run = action;
        action = null;
        run?.Invoke();
    }

    /// <summary>
    /// The common part of switching a banner or native ad: a request for the state it is in only logs, hiding
    /// always goes through. Answers true when a show still has to be decided by the caller.
    /// </summary>
    protected bool SwitchVisibility(bool visible, ref bool hasVisible, string command, Action<int, bool> send)
    {
        if (visible == hasVisible)
        {
            SdkLog.Log(LogTag(), "visible:", visible, ",hasVisible:", hasVisible);
            return false;
        }

        if (visible)
        {
            return true;
        }

        SdkLog.Log(LogTag(), command + ": false");
        send(PositionId, false);
        hasVisible = false;
        _canCallBack = false;
        return false;
    }

    private void ForEachFilter(Action<IAdFilter> action)
    {
        if (AdFilters != null)
        {
            foreach (var filter in AdFilters)
            {
                action(filter);
            }
        }
    }

    private void Handle(string key)
    {
        if (Is(key, SdkConst.AD_ON_AD_LOADED))
        {
            onAdLoaded();
        }
        else if (Is(key, SdkConst.AD_ON_AD_EXPANDED))
        {
            onAdExpanded();
        }
        else if (Is(key, SdkConst.AD_ON_AD_COLLAPSED))
        {
            onAdCollapsed();
        }
        else if (!_canCallBack)
        {
            // The request these belong to has ended (closed, failed, refused or hidden).
        }
        else if (Is(key, SdkConst.AD_ON_AD_FAILED))
        {
            Tell(AdType.AdFail);
            onAdFailed();
            _canCallBack = false;
        }
        else if (Is(key, SdkConst.AD_ON_AD_VIDEO_STARTED))
        {
            onAdVideoStarted();
        }
        else if (Is(key, SdkConst.AD_ON_AD_VIDEO_COMPLETE))
        {
            onAdVideoComplete();
        }
        else if (Is(key, SdkConst.AD_ON_AD_SHOW))
        {
            Tell(AdType.AdShow);
            onAdShow();
        }
        else if (Is(key, SdkConst.AD_ON_AD_CLICKED))
        {
            Tell(AdType.AdClick);
            onAdClicked();
        }
        else if (Is(key, SdkConst.AD_ON_AD_CLOSED))
        {
            Tell(AdType.AdClose);
            onAdClosed();
            _canCallBack = false;
        }
        else if (Is(key, SdkConst.AD_ON_AD_REWARD_VERIFY))
        {
            Tell(AdType.AdReward);
            onAdReward();
        }
    }

    private static bool Is(string key, string expected) => string.Equals(key, expected, StringComparison.OrdinalIgnoreCase);

    private void Tell(AdType type)
    {
        foreach (var listener in _adActions.ToArray())
        {
            listener(PositionId, type);
        }
    }
}
