/*
 * Shows sample UI elements in one window at fixed places. Awake builds the window in code, places
 * its children from Layout in window-local pixels, shows it and gives the text input the focus.
 * The picture and the loader refer to textures by name, so DrawingCheckScene.Build generates both
 * before it adds this component. The finished window is kept in _window, which OnDestroy uses to
 * take it down.
 */
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Ui;
using static ArenaDeck.Desktop.Scenes.DrawingCheckScene;

namespace ArenaDeck.Desktop.Scenes;

/// <summary>The drawing check's package-toolkit window: shown while the scene lives, taken down with it (the UI root
/// outlives scenes).</summary>
internal sealed class DrawingCheckDialog : Component
{
    private UiComponent? _window;

    protected override void Awake()
    {
        var window = new UiComponent { Name = "DrawingCheckDialog" };
        window.SetSize(Layout.DialogSize.X, Layout.DialogSize.Y);
        window.SetXY(Layout.DialogAt.X, Layout.DialogAt.Y);

        var frame = window.AddChild(new UiGraph { Name = "bg" });
        frame.SetSize(Layout.DialogSize.X, Layout.DialogSize.Y);
        frame.DrawRect(4f, Layout.DialogLine, Layout.DialogFill);

        var dot = window.AddChild(new UiGraph { Name = "dot" });
        dot.SetXY(Layout.DotAt.X, Layout.DotAt.Y);
        dot.SetSize(100f, 100f);
        dot.DrawEllipse(0f, UiColor.Black, Layout.DotColor);

        var clip = window.AddChild(new UiComponent { Name = "clip", ClipChildren = true });
        clip.SetXY(Layout.ClipAt.X, Layout.ClipAt.Y);
        clip.SetSize(Layout.ClipSize.X, Layout.ClipSize.Y);
        // The graph is 120 pixels wide in a 60 pixel clip. Unclipped it would run from x 150 to
        // 270 and cover part of the greyed graph, which starts at 230.
        var wide = clip.AddChild(new UiGraph { Name = "wide" });
        wide.SetSize(Layout.ClipSize.X * 2f, Layout.ClipSize.Y);
        wide.DrawRect(0f, UiColor.Black, Layout.ClippedFill);

        var grayed = window.AddChild(new UiGraph { Name = "grayed", Grayed = true });
        grayed.SetXY(Layout.GrayedAt.X, Layout.GrayedAt.Y);
        grayed.SetSize(60f, 100f);
        grayed.DrawRect(0f, UiColor.Black, Layout.GrayedFill);

        // The name is assigned once. DrawingCheckMover later regenerates the texture under the
        // same name, so the picture turns from red to tiles without being touched here.
        var picture = window.AddChild(new UiImage { Name = "picture", Texture = SwappedTexture });
        picture.SetXY(Layout.PictureAt.X, Layout.PictureAt.Y);
        picture.SetSize(100f, 100f);

        var well = window.AddChild(new UiGraph { Name = "well" });
        // Extends 10 pixels past the input at the sides and 7 above and below: (30, 153), 380 by
        // 70. Offsets and size must change together, the size by twice the offset, to stay
        // centred.
        well.SetXY(Layout.InputAt.X - 10f, Layout.InputAt.Y - 7f);
        well.SetSize(Layout.InputSize.X + 20f, Layout.InputSize.Y + 14f);
        well.DrawRect(0f, UiColor.Black, Layout.FieldFill);

        var input = window.AddChild(new UiTextInput { Name = "name", FontSize = 40f, Color = UiColor.White });
        input.SetXY(Layout.InputAt.X, Layout.InputAt.Y);
        input.SetSize(Layout.InputSize.X, Layout.InputSize.Y);
        input.VerticalAlign = UiVerticalAlign.Middle;
        input.Text = "Player";

        var rich = window.AddChild(new UiRichTextField { Name = "rich", FontSize = 30f, Color = UiColor.White });
        rich.SetXY(Layout.RichTextAt.X, Layout.RichTextAt.Y);
        // Concatenation formats the colour through UiColor.ToString(), so the colour tag depends
        // on the text that method returns.
        rich.Text = "[color=" + Layout.RichTextColor + "]Orange[/color] [b]bold[/b] [i]slanted[/i]";

        // A loader shows a texture by name, fitted into its box.
        var loader = window.AddChild(new UiLoader { Name = "loader", Fill = UiLoaderFill.Scale });
        loader.SetXY(Layout.LoaderAt.X, Layout.LoaderAt.Y);
        loader.SetSize(Layout.LoaderSize.X, Layout.LoaderSize.Y);
        loader.Url = TilesTexture;

        var button = window.AddChild(new UiButton { Name = "done" });
        button.SetXY(Layout.DialogButtonAt.X, Layout.DialogButtonAt.Y);
        button.SetSize(Layout.DialogButtonSize.X, Layout.DialogButtonSize.Y);
        var face = button.AddChild(new UiGraph { Name = "bg" });
        face.SetSize(Layout.DialogButtonSize.X, Layout.DialogButtonSize.Y);
        face.DrawRect(0f, UiColor.Black, Layout.DialogButtonFill);
        var title = button.AddChild(new UiTextField
        {
            Name = "title",
            AutoSize = UiAutoSize.None,
            Align = UiAlign.Center,
            VerticalAlign = UiVerticalAlign.Middle,
            FontSize = 36f,
            Color = UiColor.White,
        });
        title.SetSize(Layout.DialogButtonSize.X, Layout.DialogButtonSize.Y);
        button.Title = "Done";

        Runtime.Ui.ShowWindow(window, modal: false);
        // Comes after ShowWindow, so the input already belongs to a shown window when it asks for
        // focus.
        input.RequestFocus();
        _window = window;
    }

    protected override void OnDestroy()
    {
        // Does nothing when no window was stored; clearing the field makes a repeated call
        // harmless.
        _window?.Dispose();
        _window = null;
    }
}
