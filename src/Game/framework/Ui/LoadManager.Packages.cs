using ArenaDeck.Engine.Ui;

namespace ArenaDeck.Game.Framework;

public static partial class LoadManager
{
    /// <summary>The UI package of that name, loaded from content/lattice/ on first need.</summary>
    public static UiPackage? AddLtcPackage(string pkgName) => AddLtcPackage(pkgName, pkgName);

    /// <summary>As <see cref="AddLtcPackage(string)"/>; the bundle name is not used.</summary>
    public static UiPackage? AddLtcPackage(string abName, string pkgName)
    {
        var packages = FrameworkRuntime.Ui.Packages;
        return packages.GetPackage(pkgName) ?? packages.AddPackage(pkgName);
    }
}
