/*
 * Builds the loading screen's widgets in code and hands them to the given Loading. Two 1920 by
 * 1080 pages hang from one root under the loader's transform: the bar page and the tutorial
 * question. Loading later drives them through the fields filled here, switching pages and writing
 * the fill, percentage and tip. It skips any of these fields that is null, so a widget left
 * unassigned here causes no error but never updates.
 */
using System.Numerics;
using ArenaDeck.Engine.Core;
using ArenaDeck.Engine.Rendering;
using ArenaDeck.Game.Framework;
using ArenaDeck.Game.Progress;

namespace ArenaDeck.Game.Shell;

/// <summary>Builds the persistent loading screen (title, bar, percentage, tip) and the ask-tutorial screen under the loader.</summary>
public static class LoadingScreen
{
    public static void Build(Loading loading)
    {
        ArgumentNullException.ThrowIfNull(loading);
        var root = UiKit.Root("LoadingScreen", 1000, loading.Transform);
        var bg = UiKit.Image(root.Transform, "BgLoading", UiKit.Square, Vector2.Zero, new Vector2(1920f, 1080f), new Color(0.08f, 0.1f, 0.15f));
        var t = bg.Transform;
        UiKit.Label(t, "Title", "ARENA DECK", new Vector2(0f, 200f), new Vector2(1400f, 200f), 150, UiKit.AccentColor, 2);
        loading.progressBar = UiKit.FillBar(t, "Bar", new Vector2(0f, -120f), new Vector2(1000f, 40f), UiKit.AccentColor);
        loading.loadingText = UiKit.Label(t, "LoadingText", "Loading... 0%", new Vector2(0f, -50f), new Vector2(800f, 70f), 48, UiKit.TextColor, 2);
        loading.tipText = UiKit.Label(t, "TipText", "", new Vector2(0f, -260f), new Vector2(1600f, 120f), 36, UiKit.TextColor, 2);
        loading.tipText.MaxLineCount = 2;
        loading.bgLoading = bg.GameObject;

        var ask = UiKit.Image(root.Transform, "BgAskTutorial", UiKit.Square, Vector2.Zero, new Vector2(1920f, 1080f), new Color(0.08f, 0.1f, 0.15f));
        UiKit.Label(ask.Transform, "Question", "Play the tutorial?", new Vector2(0f, 150f), new Vector2(1200f, 120f), 80, UiKit.TextColor, 2);
        // Both answers leave through Loading.LoadScene, which hides this page and shows the bar
        // page again.
        UiKit.Button(ask.Transform, "Play", "PLAY", new Vector2(-220f, -100f), new Vector2(360f, 140f), loading.PlayTutorial, 56);
        UiKit.Button(ask.Transform, "Skip", "SKIP", new Vector2(220f, -100f), new Vector2(360f, 140f), loading.SkipTutorial, 56);
        // Starts hidden; Loading.AskTutorial swaps it with the bar page.
        ask.GameObject.SetActive(false);
        loading.bgAskTutorial = ask.GameObject;
    }
}
