using ArenaDeck.Engine.Ui;

namespace ArenaDeck.Game.Framework;

public sealed partial class LanguageMgr
{
    /// <summary>The language's font from the "textFont" row, or the initial default font when it names none.</summary>
    private void RefreshDefaultFont()
    {
        var root = FrameworkRuntime.Ui;
        string? font = null;
        if (_languageConfigDict.TryGetValue(TextFont, out var fonts) && fonts.TryGetValue(_languageKey, out var named) && !string.IsNullOrEmpty(named))
        {
            font = named;
        }

        var target = font ?? InitDefaultFont;
        if (root.DefaultFont == target)
        {
            return;
        }

        root.DefaultFont = target;
        if (m_scene is { IsDisposed: false })
        {
            RefreshFonts(m_scene, target);
        }

        RefreshFonts(root, target);
        Util.LogDebug("LanguageMgr 刷新默认字体=" + target);
    }

    // Fields that already name the new default font lay out again with it; fields on another font keep theirs.
    private static void RefreshFonts(UiComponent tree, string font)
    {
        foreach (var child in tree.Children)
        {
            switch (child)
            {
                case UiTextField field when field.Font == font:
                    field.RefreshLayout();
                    break;
                case UiLoader { Component: { } content }:
                    RefreshFonts(content, font);
                    break;
                case UiComponent component:
                    RefreshFonts(component, font);
                    break;
            }
        }
    }
}
