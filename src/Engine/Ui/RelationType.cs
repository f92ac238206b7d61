namespace ArenaDeck.Engine.Ui;

/// <summary>What a relation keeps in step with its target.</summary>
public enum RelationType
{
    /// <summary>The object's width and height equal the target's.</summary>
    Size,

    /// <summary>The object's centre stays on the target's centre.</summary>
    Center,
}
