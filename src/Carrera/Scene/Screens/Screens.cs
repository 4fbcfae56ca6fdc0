/*
 * Creates the canvas object, then the hidden panels, then their contents, and returns the
 * component that drives them. The settings and personal-bests components must already be in the
 * scene, or the build throws.
 */
using Carrera.Platform.Scenes;
using Carrera.Platform.Ui;
using Carrera.Scripts;

namespace Carrera.Content;

/// <summary>The screen overlay: the canvas with every screen, and every field of its component filled.</summary>
internal static class Screens
{
    public static CanvasScript Build(Scene scene)
    {
        var root = scene.CreateObject("Canvas");
        root.AddComponent<Canvas>();
        root.AddComponent<UiRect>().Stretch = true;
        var canvas = root.AddComponent<CanvasScript>();
        var ui = new Overlay(scene, canvas);
        var panels = Panels.Create(ui, root);
        RaceScreens.Build(ui, panels);
        StandingsScreens.Build(ui, panels);
        MenuScreens.Build(ui, panels);
        // Must come before RecordScreens, which looks up the result card made here.
        ResultScreens.Build(ui, panels);
        OptionsScreens.Build(ui, panels);
        RecordScreens.Build(ui, panels);
        PrivacyNotice.Build(ui, panels);
        NamePickerScreen.Build(ui, panels);
        BackKey.Build(ui, panels);
        FadeIn.Build(scene);
        return canvas;
    }
}
