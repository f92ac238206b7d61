namespace ArenaDeck.Engine.Ui;

/// <summary>Where package descriptions come from.</summary>
public interface IUiPackageSource
{
    /// <summary>The UTF-8 JSON text of the package, or null when there is none.</summary>
    string? ReadPackage(string packageName);
}
