/*
 * Builds one canvas that holds the splash component, a covering picture, 24 gold-tinted lights and
 * the logo, and returns its scene object.
 */
using Tolvenmar.Engine;

namespace App;

/// <summary>The scene that is shown while the services start.</summary>
internal static class SplashTemplate
{
    public static SceneObject Build()
    {
        var canvas = Ui.Canvas(nameof(SplashScene), CanvasOrder.Screen);
        canvas.With(new SplashScene(Game.Services));
        canvas.AddImage("Picture", Sprites.Get("brand/splash"), ImageMode.Cover);
        canvas.Add("Lights", new DriftingLights(Kit.Art("glow"), count: 24)).Tinted(Palette.Gold);
        // The pop-in goes on the outer rect and the sway on the logo inside it, so each motion has
        // its own object.
        canvas.AddRect("Title").At(Anchor.Center, -190, 290).Also(new PopIn(delay: 0.1f))
            .AddImage("Logo", Sprites.Get("brand/logo")).At(Anchor.Center).Sized(1110, 370)
            .Also(new Sway(period: 4) { Rise = 6 });
        return canvas.SceneObject;
    }
}
