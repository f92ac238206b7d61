using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>The fighter's hold on its live weapon; choosing, spawning and the hand spring come with the weapons code.</summary>
public class Holding : Component
{
    /// <summary>The live weapon.</summary>
    public Holdable? holdable;

    /// <summary>The hand point the weapon is pulled to.</summary>
    public Transform? handPos;

    /// <summary>Shows or hides the live weapon's object.</summary>
    public void SetActive(bool active) => holdable?.GameObject.SetActive(active);
}
