/*
 * Registers the launcher scene and the consent dialog, and builds the screen shown while the game
 * loads. Build draws the backdrop, the emblem and the podium, then hands GameLauncher the parts it
 * drives: the bar's fill, the logo's audio source and an empty box for the consent dialog.
 */
using Hosedown.Content.Screens.Dialogs;
using Hosedown.Content.Screens.Equipment;
using Hosedown.Content.Screens.Widgets;
using Hosedown.Content.Sounds;
using Hosedown.Game.Services.Consent;
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.Shell.Scenes;
using Hosedown.Game.Shell.Startup;

namespace Hosedown.Content.Scenes;

/// <summary>The first thing on the screen: the logo, a loading bar, and on a first start the question of consent.</summary>
public static class LauncherScene
{
    public static void Register(ContentRegistry content)
    {
        content.AddScene(SceneNames.Launcher, Build);
        // The dialog is registered as a template under the service's own name and is not built
        // with the scene, which only reserves the "Consent" box for it.
        content.AddTemplate(GdprService.TemplateName, ConsentDialog.Create);
    }

    private static void Build(SceneObject scene)
    {
        var canvas = scene.AddSceneCanvas();
        canvas.AddImage("ui/backdrop").Stretched();
        var emblem = canvas.AddBox("Emblem", 0f, 0f).At(0f, 330f);
        emblem.AddRays(1100f, UiColors.Foam);
        emblem.AddGlow(760f, UiColors.Water);
        emblem.AddIcon("ui/logo", 660f);
        HeroStage.Fill(canvas.AddBox("Podium", 0f, 0f).At(0f, -290f));

        var bar = canvas.AddBar(520f, 40f);
        bar.Frame.At(Anchors.Bottom, 0f, 150f);
        // The bar starts empty; GameLauncher gets this same fill as LoadingProgress.
        bar.Fill.FillAmount = 0f;
        canvas.AddLabel("LAUNCHER_LOADING", TextSize.Body, 520f).At(Anchors.Bottom, 0f, 200f);
        scene.Add(new GameLauncher
        {
            LoadingProgress = bar.Fill,
            LogoSource = scene.Add(new AudioSource
            {
                Clip = GameMusic.Logo,
                Group = nameof(MixerGroup.CommonMusic),
                Volume = 0.5f,
                PlaysWhenEnabled = true,
            }),
            GdprRect = canvas.AddBox("Consent"),
        });
    }
}
