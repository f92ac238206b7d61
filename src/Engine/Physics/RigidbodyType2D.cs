namespace ArenaDeck.Engine.Physics;

/// <summary>Dynamic bodies are moved by the solver; kinematic ones by code or velocity; static ones never.</summary>
public enum RigidbodyType2D
{
    Dynamic = 0,
    Kinematic = 1,
    Static = 2,
}
