using System.Collections;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Routines;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Account;

/// <summary>
/// The account layer's root: boots the framework, loads the account package, asks for the rating-prompt
/// switches and, on its first frame, logs the remembered user in again (once per run, whichever root is first).
/// </summary>
public sealed partial class UserLoginObj : Component, IRatingPrompt
{
    private bool isEnterMainScene;

    /// <summary>The first root of the current runtime.</summary>
    public static UserLoginObj? Instance => Runtime.Current is { } runtime ? AccountServices.For(runtime).Root : null;

    public static UserLoginObj? instance => Instance;

    public GameConfig gameConfig => GameConfigSource.Current;

    public bool IsEnterMainScene => isEnterMainScene;

    protected override void Awake()
    {
        var services = AccountServices.For(Runtime);
        if (services.Root is not { IsAlive: true })
        {
            services.Root = this;
            GameObject.DontDestroyOnLoad();
            RatingPrompt.For(Runtime).Prompt = this;
        }

        SPlayer.instance.CheckInit(Runtime);
        LoadManager.AddLtcPackage(LoadingDialog.Package);
        ConfigCheck();
    }

    protected override void Start() => SPlayer.instance.OnEnterMainScene();

    protected override void Update()
    {
        if (!isEnterMainScene)
        {
            EnterMainScene();
        }
    }

    private void ConfigCheck()
    {
        var pay = AccountServices.For(Runtime).WebPay;
        pay.GetGuideOpenData(GuideConfigKey.LevelGuideOpen);
        pay.GetGuideOpenData(GuideConfigKey.GameDurationOpen);
    }

    private void EnterMainScene()
    {
        isEnterMainScene = true;
        var services = AccountServices.For(Runtime);
        if (services.AutoLoginStarted)
        {
            // A later root must not log the remembered user in a second time.
            return;
        }

        services.AutoLoginStarted = true;
        services.LoginNet.QuiteLoginLastUser(OnLoginCallback);
    }

    private void OnLoginCallback(bool success)
    {
        if (!success && Util.IsIOS)
        {
            LoginUIManager.OpenDialog<AccountDialog>();
        }
    }
}
