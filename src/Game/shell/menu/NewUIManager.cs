using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Match;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>Opens the rename panel from its template, for a wired button.</summary>
public sealed class NewUIManager : SingletonMonoBehavior<NewUIManager>
{
    /// <summary>The rename panel's template.</summary>
    public string UIRename = UiController.TemplatePrefix + nameof(PanelName.PanelRename);

    public Transform? tfCanvas;

    public GameObject? OpenUI() =>
        Runtime.Templates.Contains(UIRename)
            ? Runtime.Instantiate(UIRename, Vector3.Zero, Quaternion.Identity, tfCanvas ?? UiController.Instance.UIParent)
            : null;
}
