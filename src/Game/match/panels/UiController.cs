using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Widgets;
using ArenaDeck.Game.Framework;

namespace ArenaDeck.Game.Match;

/// <summary>
/// Keeps exactly one full-screen panel open: opening a panel destroys the open one and creates the new one from
/// the first template whose name contains the panel's name, remembering which panel was open before.
/// </summary>
public sealed class UiController : DontDestroy<UiController>
{
    /// <summary>Prefix of the panel templates the game registers.</summary>
    public const string TemplatePrefix = "UI/";

    /// <summary>Panel templates in search order; the shorter names come first (PanelMenu before PanelMenuSetting).</summary>
    public string[] panels = Enum.GetNames<PanelName>().Select(n => TemplatePrefix + n).ToArray();

    public Transform? UIParent;

    public GameObject? currentPanel;

    public PanelName lastPanelName;

    public int panelCharacterTitle;

    public PanelName currentPanelName;

    /// <summary>Raised with every panel opened.</summary>
    public event Action<PanelName, GameObject>? PanelOpened;

    /// <summary>Closes the open panel and opens <paramref name="pName"/>; null (with the old panel gone) when no template matches.</summary>
    public GameObject? GetPanel(PanelName pName)
    {
        if (currentPanel != null && currentPanel.IsAlive)
        {
            lastPanelName = currentPanelName;
            Runtime.Destroy(currentPanel);
        }

        currentPanel = null;
        var text = pName.ToString();
        foreach (var template in panels)
        {
            if (!template.Contains(text, StringComparison.Ordinal) || !Runtime.Templates.Contains(template))
            {
                continue;
            }

            var panel = Runtime.Instantiate(template, Vector3.Zero, Quaternion.Identity, UIParent);
            currentPanel = panel;
            currentPanelName = pName;
            PanelOpened?.Invoke(pName, panel);
            return panel;
        }

        Runtime.Log.Warn("UiController -> no panel template for " + text);
        return null;
    }

    protected override void Awake()
    {
        base.Awake();
        if (!GameObject.IsAlive || UIParent != null)
        {
            return;
        }

        // Panels draw above the scene's own widgets.
        var layer = new GameObject("UIParent", Transform);
        layer.AddComponent<WidgetRoot>().SortingOrder = 100;
        UIParent = layer.Transform;
    }
}
