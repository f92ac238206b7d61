using System.Numerics;
using ArenaDeck.Engine.Ui;

namespace ArenaDeck.Game.Framework;

/// <summary>Pivot-aware layout arithmetic, controller pages, children by URL and debounced buttons.</summary>
public static class SLatticeExtend
{
    public static Vector2 GetLocalCenterXY(UiObject obj) => new(GetCenterX(obj), GetCenterY(obj));

    public static void SetLocalCenterXY(UiObject obj, Vector2 c)
    {
        var anchor = AnchorOf(obj);
        obj.SetXY(c.X - ((0.5f - anchor.X) * W(obj)), c.Y - ((0.5f - anchor.Y) * H(obj)));
    }

    public static float GetCenterX(UiObject node) => node.X + ((0.5f - AnchorOf(node).X) * W(node));

    public static float GetCenterY(UiObject node) => node.Y + ((0.5f - AnchorOf(node).Y) * H(node));

    public static float GetToCenterX(UiObject node, float tx) => tx - ((0.5f - AnchorOf(node).X) * W(node));

    public static float GetToCenterY(UiObject node, float ty) => ty - ((0.5f - AnchorOf(node).Y) * H(node));

    public static float GetLeftX(UiObject node) => node.X - (AnchorOf(node).X * W(node));

    public static float GetTopY(UiObject node) => node.Y - (AnchorOf(node).Y * H(node));

    public static float GetRightX(UiObject node) => node.X + ((1f - AnchorOf(node).X) * W(node));

    public static float GetBottomY(UiObject node) => node.Y + ((1f - AnchorOf(node).Y) * H(node));

    public static float GetToRightX(UiObject node, float tx) => tx - ((1f - AnchorOf(node).X) * W(node));

    public static float GetToBottomY(UiObject node, float ty) => ty - ((1f - AnchorOf(node).Y) * H(node));

    public static float GetFromRightX(UiObject node, float tx) => tx + ((1f - AnchorOf(node).X) * W(node));

    public static float GetFromBottomY(UiObject node, float ty) => ty + ((1f - AnchorOf(node).Y) * H(node));

    /// <summary>Moves <paramref name="node"/> so its centre sits on the target's (each read in its own parent).</summary>
    public static void SetToCenter(UiObject node, UiObject target) =>
        node.SetXY(node.X + (GetCenterX(target) - GetCenterX(node)), node.Y + (GetCenterY(target) - GetCenterY(node)));

    public static void SetToCenter(UiObject node, float tx, float ty) => node.SetXY(GetToCenterX(node, tx), GetToCenterY(node, ty));

    public static void SetToCenterBottom(UiObject node, float tx, float ty) => node.SetXY(GetToCenterX(node, tx), GetToBottomY(node, ty));

    public static void SetToCenterTop(UiObject node, float tx, float ty) =>
        node.SetXY(GetToCenterX(node, tx), ty + (AnchorOf(node).Y * H(node)));

    public static void SetToLeftBottom(UiObject node, float tx, float ty) =>
        node.SetXY(tx + (AnchorOf(node).X * W(node)), GetToBottomY(node, ty));

    public static void SetToLeftTop(UiObject node, float tx, float ty) =>
        node.SetXY(tx + (AnchorOf(node).X * W(node)), ty + (AnchorOf(node).Y * H(node)));

    public static void SetToLeft(UiObject node, float tx) => node.SetXY(tx + (AnchorOf(node).X * W(node)), node.Y);

    public static void SetToRight(UiObject node, float tx) => node.SetXY(GetToRightX(node, tx), node.Y);

    /// <summary>The point at the fractions (<paramref name="pivotX"/>, <paramref name="pivotY"/>) of the object's box, in the target's coordinates.</summary>
    public static Vector2 ConvertToTargetXY(UiObject obj, UiObject target, float pivotX, float pivotY)
    {
        // Local coordinates of this toolkit start at the top-left corner whatever the anchor, so no pivot offset applies.
        var local = new Vector2(pivotX * obj.Width, pivotY * obj.Height);
        return target.GlobalToLocal(obj.LocalToGlobal(local));
    }

    public static UiComponent ApplyControllerPage(UiComponent target, string controllerName, string pageName)
    {
        var controller = target.GetController(controllerName);
        if (controller != null)
        {
            controller.SelectedPage = pageName;
        }

        return target;
    }

    public static bool IsControllerPage(UiComponent target, string controllerName, string pageName) =>
        target.GetController(controllerName) is { } controller && controller.SelectedPage == pageName;

    /// <summary>Builds the package object at <paramref name="url"/> (as <paramref name="userClass"/> when given) and adds it to <paramref name="target"/>.</summary>
    public static UiObject? AddChildWithURL(UiComponent target, string url, Type? userClass = null)
    {
        var packages = (target.Root ?? FrameworkRuntime.Ui).Packages;
        var created = userClass != null ? packages.CreateObjectFromURL(url, userClass) : packages.CreateObjectFromURL(url);
        if (created != null)
        {
            target.AddChild(created);
        }

        return created;
    }

    public static T? AddChildWithURL<T>(UiComponent target, string url)
        where T : UiComponent => AddChildWithURL(target, url, typeof(T)) as T;

    /// <summary>Binds a click; with an interval above 0 clicks closer together than it (engine real time) are ignored.</summary>
    public static UiObject? AddButtonClick(UiObject? button, Action callback, float clickInterval = 0)
    {
        if (button == null)
        {
            FrameworkLog.Error("SLatticeExtend:AddButtonClick Error");
            return null;
        }

        if (clickInterval <= 0)
        {
            button.OnClick.Add(callback);
            return button;
        }

        // The button's last accepted click lives with its handlers, so it goes when the button goes.
        var last = 0f;
        button.OnClick.Add(() =>
        {
            var now = FrameworkRuntime.Current.Time.UnscaledTime;
            if (clickInterval <= now - last)
            {
                last = now;
                callback();
            }
        });
        button.OnRemovedFromStage.Add(() => last = 0f);
        return button;
    }

    private static Vector2 AnchorOf(UiObject obj) => obj.PivotAsAnchor ? obj.Pivot : Vector2.Zero;

    private static float W(UiObject obj) => obj.Width * obj.ScaleX;

    private static float H(UiObject obj) => obj.Height * obj.ScaleY;
}
