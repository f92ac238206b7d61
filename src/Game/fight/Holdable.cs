using ArenaDeck.Engine.Core;

namespace ArenaDeck.Game.Fight;

/// <summary>The root of a held item; knows who holds it.</summary>
public class Holdable : Component
{
    public BaseCharacter? holder;
}
