namespace ArenaDeck.Game.Framework;

/// <summary>An event source that can drop every subscription made under one owner key.</summary>
public interface ISRemoveAbleContainer
{
    void Remove(object objKey);
}
