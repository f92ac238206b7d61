/*
 * Mirrors the dialog manager's state onto its own object: Awake subscribes to openings and
 * closings and syncs once for dialogs already open, and OnDestroy drops both subscriptions by
 * their owner.
 */
using ArenaDeck.Engine.Core;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Account;

/// <summary>Keeps its object active exactly while any dialog is open.</summary>
public sealed class DialogMask : Component
{
    protected override void Awake()
    {
        SDialogManager.listener.OnDialogOpen(this, _ => Refresh());
        SDialogManager.listener.OnDialogClose(this, _ => Refresh());
        Refresh();
    }

    protected override void OnDestroy() => SDialogManager.listener.Remove(this);

    private void Refresh() => GameObject.SetActive(SDialogManager.instance.hasAnyDialog);
}
