namespace ArenaDeck.Game.Framework;

/// <summary>One saved record: its key, its type and its dirty state.</summary>
public abstract class ISDataOption
{
    /// <summary>Changed since the last save.</summary>
    public bool isDirty;

    /// <summary>Seconds a dirty record waits before it is written.</summary>
    public float saveInterval = 10f;

    /// <summary>Seconds a dirty record has waited.</summary>
    public float savePassTime;

    /// <summary>The record's preference key.</summary>
    public string name = string.Empty;

    public Type dataType = typeof(object);

    /// <summary>The record object, untyped.</summary>
    public abstract object? storeObject { get; set; }

    /// <summary>Marks the record changed; with <paramref name="saveOnUpdate"/> it is written at its next visit.</summary>
    public void SetDirty(bool saveOnUpdate = false)
    {
        isDirty = true;
        if (saveOnUpdate)
        {
            savePassTime = saveInterval;
        }
    }

    /// <summary>Writes the record now when it is dirty.</summary>
    public void SaveNow() => SDataManager.SaveDataNow(this);
}
