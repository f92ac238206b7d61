using System.Numerics;
using ArenaDeck.Engine.Ui;

namespace ArenaDeck.Engine.Tests.Ui.Packages;

public class UiPackageManagerTests
{
    private readonly List<string> _log = new();
    private readonly UiRoot _root;

    /// <summary>
    /// Runs before each test case, so the log and the set of loaded packages start afresh and each
    /// test must add the packages it needs.
    /// </summary>
    public UiPackageManagerTests() => _root = UiFixtures.Root(_log);

    private UiPackageManager Packages => _root.Packages;

    [Fact]
    public void A_component_with_a_chinese_name_is_built_with_its_children_and_styles()
    {
        Assert.NotNull(Packages.AddPackage("Common"));

        // Assert.IsType demands the exact class, so a plain UiComponent or a class derived from
        // UiLabel would fail here.
        var tips = Assert.IsType<UiLabel>(Packages.CreateObjectFromURL("ui://Common/新通用提示"));

        Assert.Equal("新通用提示", tips.NodeName);
        Assert.Equal("ui://Common/新通用提示", tips.ResourceUrl);
        Assert.Equal(new Vector2(600, 80), tips.Size);
        Assert.Equal(new Vector2(0.5f, 0.5f), tips.Pivot);
        Assert.False(tips.Opaque);
        Assert.Equal("tips", tips.Title);
        var title = Assert.IsType<UiTextField>(tips.GetChild("title"));
        Assert.Equal(36f, title.FontSize);
        Assert.Equal(UiColor.White, title.Color);
        Assert.Equal(UiAlign.Center, title.Align);
        var bg = Assert.IsType<UiImage>(tips.GetChild("bg"));
        // The texture path carries the package name in front, which keeps equal file names in two
        // packages apart.
        Assert.Equal("Common/white.png", bg.Texture);
        Assert.Equal(new Vector4(2, 2, 2, 2), bg.ImageItem!.Scale9Grid);
        // The alpha byte 0xB0 is 176, which becomes 176 / 255, about 0.69, on the 0 to 1 scale.
        Assert.Equal(0xB0 / 255f, bg.Color.A, 4);
    }

    [Fact]
    public void Adding_is_idempotent_and_loads_dependencies_first()
    {
        var source = new MemoryPackageSource()
            .Add("Base", """{ "components": [{ "name": "Dot", "size": [4, 4] }] }""")
            .Add("Top", """{ "dependencies": ["Base"], "components": [{ "name": "Panel", "children": [{ "type": "component", "name": "dot", "src": "ui://Base/Dot" }] }] }""");
        var packages = new UiPackageManager(source);

        // Only Top is asked for; Base comes in through the dependencies entry of Top.
        var top = packages.AddPackage("Top");
        Assert.Same(top, packages.AddPackage("Top"));

        Assert.True(packages.HasPackage("Base"));
        // The second AddPackage returned the same package without going back to the source.
        Assert.Equal(1, source.Reads["Top"]);
        var panel = (UiComponent)packages.CreateObject("Top", "Panel")!;
        Assert.Equal(new Vector2(4, 4), panel.GetChild("dot")!.Size);
        // GetChild looks up the instance name "dot", while NodeName holds the name of the
        // component it was built from, "Dot".
        Assert.Equal("Dot", panel.GetChild("dot")!.NodeName);

        Assert.True(packages.RemovePackage("Top"));
        Assert.False(packages.HasPackage("Top"));
        // After removal, creating an object gives null rather than throwing.
        Assert.Null(packages.CreateObject("Top", "Panel"));
    }

    [Fact]
    public void A_missing_package_or_item_logs_and_gives_null()
    {
        Assert.Null(Packages.AddPackage("Nope"));
        // This test never adds Common, so the lookup fails: an address does not load its package
        // on demand.
        Assert.Null(Packages.CreateObjectFromURL("ui://Common/新通用提示"));
        Assert.Null(Packages.CreateObjectFromURL("not a url"));

        Assert.Contains("UI package not found: Nope", _log);
        Assert.Contains("UI object not found: ui://Common/新通用提示", _log);
    }

    [Theory]
    [InlineData("../Common")]
    [InlineData("sub/Common")]
    [InlineData("..")]
    [InlineData("C:\\Common")]
    [InlineData("")]
    public void Package_names_that_could_leave_the_folder_are_refused_without_reading(string name)
    {
        var source = new MemoryPackageSource();
        var packages = new UiPackageManager(source, _log.Add);

        Assert.Null(packages.AddPackage(name));

        // The empty read counter shows that a name is judged before the source is asked. The
        // refusal is a logged null, not an exception.
        Assert.Empty(source.Reads);
        Assert.Contains(_log, l => l.StartsWith("Invalid UI package name", StringComparison.Ordinal));
    }

    [Fact]
    public void The_folder_source_reads_only_files_directly_inside_its_folder()
    {
        var source = new FolderPackageSource(Path.Combine(UiFixtures.LatticeFolder(), "sub"));

        // From the folder "sub", this name leads to the Common package, which the last assertion
        // proves to exist. The null is therefore a refusal and not just a missing file.
        Assert.Null(source.ReadPackage("../Common"));
        Assert.Null(source.ReadPackage(Path.Combine(UiFixtures.LatticeFolder(), "Common")));
        Assert.NotNull(new FolderPackageSource(UiFixtures.LatticeFolder()).ReadPackage("Common"));
    }

    /// <summary>
    /// Each row gives a package name, its JSON and a piece of the expected message. Where the JSON
    /// is null the package comes from the fixture folder instead.
    /// </summary>
    [Theory]
    [InlineData("Broken", null, "nmae")]
    [InlineData("Bad", """{ "components": [{ "name": "A", "children": [{ "type": "widget" }] }] }""", "$.components[0].children[0].type")]
    [InlineData("Bad", """{ "components": [{ "name": "A" }, { "name": "A" }] }""", "two items named \"A\"")]
    [InlineData("Bad", """{ "components": [{ "name": "A", "children": [{ "type": "component", "src": "Missing" }] }] }""", "unknown component \"Missing\"")]
    [InlineData("Bad", """{ "components": [{ "name": "A", "children": [{ "type": "text", "color": "blue" }] }] }""", "not a colour")]
    [InlineData("Bad", """{ "components": [{ "name": "A", "children": [{ "type": "text", "visibleOn": { "controller": "x", "pages": [0] } }] }] }""", "unknown controller \"x\"")]
    [InlineData("Bad", """{ "name": "Other" }""", "names itself")]
    public void Malformed_packages_fail_loudly_naming_the_fault(string name, string? json, string fault)
    {
        UiPackageManager packages = json == null
            ? Packages
            : new UiPackageManager(new MemoryPackageSource().Add(name, json));

        var e = Assert.Throws<ArenaDeck.Engine.Core.ContentException>(() => packages.AddPackage(name));

        // The message must lead with the file name and also quote the offending part, so that
        // whoever edits the content can find the mistake. The second row, for example, expects the
        // JSON path down to the child's type.
        Assert.StartsWith(name + ".json: ", e.Message, StringComparison.Ordinal);
        Assert.Contains("\"" + name + "\"", e.Message, StringComparison.Ordinal);
        Assert.Contains(fault, e.Message, StringComparison.Ordinal);
        // A package that fails its checks must not stay registered, or later calls would find it
        // half loaded.
        Assert.False(packages.HasPackage(name));
    }

    [Fact]
    public void A_registered_game_class_is_built_from_the_data_before_its_hook_runs()
    {
        Packages.AddPackage("Common");
        // The class is registered for one address and must be in place before the object is
        // created.
        Packages.Factory.SetExtension("ui://Common/新通用提示", () => new ToastLabel());

        var toast = Assert.IsType<ToastLabel>(Packages.CreateObject("Common", "新通用提示"));

        Assert.Equal(1, toast.Constructed);
        // The title comes from the package data, so seeing "tips" in the hook proves that children
        // and texts are set before it runs.
        Assert.Equal("tips", toast.TitleSeenByHook);

        // A class asked for by one call applies to that call only.
        Packages.Factory.RemoveExtension("ui://Common/新通用提示");
        // With the registration gone, the same item is a plain UiLabel again.
        Assert.IsType<UiLabel>(Packages.CreateObject("Common", "新通用提示"));
        Assert.IsType<ToastLabel>(Packages.CreateObjectFromURL<ToastLabel>("ui://Common/新通用提示"));
        Assert.IsType<ToastLabel>(Packages.CreateObjectFromURL("ui://Common/新通用提示", typeof(ToastLabel)));
        // A type that is not a UI object is a caller's mistake, so it throws instead of logging
        // and giving null.
        Assert.Throws<ArgumentException>(() => Packages.CreateObjectFromURL("ui://Common/新通用提示", typeof(string)));
    }

    [Fact]
    public void Nested_components_paths_controllers_lists_and_instance_overrides_come_from_the_data()
    {
        Packages.AddPackage("Menu");
        var account = (UiComponent)Packages.CreateObject("Menu", "用户账号")!;

        // A dot in the path steps into a child: first "frame", then "closeButton" inside it.
        var close = Assert.IsType<UiButton>(account.GetChildByPath("frame.closeButton"));
        Assert.Equal("X", close.Title);
        Assert.Equal(new Vector2(80, 40), close.Size);
        // The background must be as large as its button, so a button's size has to reach the
        // children inside it.
        Assert.Equal(new Vector2(80, 40), close.GetChild("bg")!.Size);
        Assert.Equal(new Vector2(700, 10), close.Position);

        var state = account.GetController("state")!;
        var email = account.GetChild("email")!;
        var signIn = account.GetChild("signIn")!;
        Assert.Equal("登录注册", state.SelectedPage);
        Assert.False(email.IsDisplayed);
        Assert.True(signIn.IsDisplayed);
        // Selecting a page flips the visibility of both children at once; no update runs before
        // the checks.
        state.SelectedPage = "登出";
        Assert.True(email.IsDisplayed);
        Assert.False(signIn.IsDisplayed);

        var list = Assert.IsType<UiList>(account.GetChild("list"));
        Assert.Equal(["a", "b"], list.Children.Select(c => c.Text));
        // The items are already laid out when creation returns, without a frame update.
        Assert.Equal(60f, list.GetChildAt(1)!.Y);

        var input = Assert.IsType<UiTextInput>(account.GetChild("input"));
        Assert.Equal(8, input.MaxLength);
        Assert.True(input.IsShowingPrompt);
        // While the input is empty its first text run is the prompt, so this is the prompt's
        // colour.
        Assert.Equal(UiColor.Parse("#999999"), input.Runs[0].Color);

        var badge = account.GetChild("badge")!;
        Assert.Same(account.GetChild("extras"), badge.Group);
    }

    [Fact]
    public void Combo_boxes_and_progress_bars_take_their_settings_from_the_data()
    {
        Packages.AddPackage("Menu");

        var region = Assert.IsType<UiComboBox>(Packages.CreateObject("Menu", "Region"));
        Assert.Equal(0, region.SelectedIndex);
        Assert.Equal("1", region.Text);
        // Value and Text are separate: choosing the entry by its value "uk" makes the box show
        // that entry's text, "44".
        region.Value = "uk";
        Assert.Equal("44", region.Text);

        var bar = Assert.IsType<UiProgressBar>(Packages.CreateObject("Menu", "Bar"));
        Assert.Equal(75f, bar.GetChild("bar")!.Width);
        // Setting Value resizes the inner bar straight away, from the 75 px given by the data to
        // 300 px.
        bar.Value = 300f;
        Assert.Equal(300f, bar.GetChild("bar")!.Width);
    }

    [Fact]
    public void A_reference_into_a_package_that_is_not_loaded_stands_in_empty_and_logs()
    {
        var packages = new UiPackageManager(
            new MemoryPackageSource().Add("Solo", """{ "components": [{ "name": "P", "children": [{ "type": "component", "name": "x", "src": "ui://Elsewhere/Y" }] }] }"""),
            _log.Add);
        // A reference to another package is not an error at this point, unlike an unknown
        // component within the same package. It is resolved on creation, where an empty
        // UiComponent takes its place.
        packages.AddPackage("Solo");

        var p = (UiComponent)packages.CreateObject("Solo", "P")!;

        Assert.IsType<UiComponent>(p.GetChild("x"));
        Assert.Contains(_log, l => l.Contains("ui://Elsewhere/Y", StringComparison.Ordinal));
    }

    [Fact]
    public void Loaders_build_components_and_resolve_images_and_other_addresses()
    {
        Packages.AddPackage("Common");
        var loader = _root.AddChild(new UiLoader().At(0, 0, 400, 400));

        loader.Url = "ui://Common/请求中提示";
        Assert.Equal("请求中提示", loader.Component!.NodeName);
        Assert.Null(loader.Texture);

        // Fill and alignment also apply to a component that is already loaded.
        loader.Fill = UiLoaderFill.Scale;
        loader.Align = UiAlign.Center;
        Assert.Equal(new Vector2(2, 2), loader.Component!.Scale);

        // Kept because the next address replaces the loader's component. The loader owns what it
        // built and disposes it on the change.
        var old = loader.Component;
        loader.Url = "ui://Common/white";
        Assert.True(old.IsDisposed);
        Assert.Equal("Common/white.png", loader.Texture);

        loader.Url = "https://example.com/avatar.png";
        Assert.True(loader.IsExternal);
        loader.Url = "icons/gold";
        Assert.False(loader.IsExternal);
        Assert.Equal("icons/gold", loader.Texture);

        var (position, size) = loader.ComputeContentRect(new Vector2(100, 50));
        // The fitting factors for 100 x 50 in 400 x 400 are 4 and 8. The smaller one keeps the
        // whole image inside and gives 400 x 200. The position stays at y = 0, so Align does not
        // centre the image vertically.
        Assert.Equal(new Vector2(400, 200), size);
        Assert.Equal(new Vector2(0, 0), position);
    }

    [Fact]
    public void Sound_items_play_through_the_root_only_while_ui_sound_is_on()
    {
        Packages.AddPackage("Common");
        var output = new RecordingSoundOutput();
        _root.SoundOutput = output;
        _root.SoundVolume = 0.5f;

        Assert.True(_root.PlaySound("ui://Common/click"));
        // This address is an image, so there is nothing to play and the call returns false.
        Assert.False(_root.PlaySound("ui://Common/white"));
        _root.SoundEnabled = false;
        Assert.False(_root.PlaySound("ui://Common/click"));

        // Of the three calls one reached the output, with the root's volume passed along.
        Assert.Equal([("Common/click.wav", 0.5f)], output.Played);
    }

    /// <summary>
    /// Stands for a game's own label class. It records how often the hook ran and which title it
    /// saw, which tells a test about order as well as count.
    /// </summary>
    private sealed class ToastLabel : UiLabel
    {
        public int Constructed { get; private set; }

        public string? TitleSeenByHook { get; private set; }

        protected internal override void OnConstructed()
        {
            base.OnConstructed();
            Constructed++;
            TitleSeenByHook = Title;
        }
    }
}
