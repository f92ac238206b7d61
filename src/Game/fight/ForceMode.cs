namespace ArenaDeck.Game.Fight;

/// <summary>How a push reaches a body: a force over one 0.02 s step, or an instant impulse.</summary>
public enum ForceMode
{
    Force = 0,
    Impulse = 1,
}
