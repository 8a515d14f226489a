using Tolvenmar.Engine;

namespace App;

/// <summary>Where a host enters the game.</summary>
public static class Game
{
    /// <summary>Puts the first scene into the current run.</summary>
    public static void Start()
    {
        var canvas = Ui.Canvas("Title", order: 1);
        canvas.AddFill("Sky", Color.FromHex(0x241a45));
        canvas.AddImage("Lantern", Sprites.Get("objects/skins/default")).At(Anchor.Center, 0, 100).Sized(288, 288);
        canvas.AddLabel("Name", "Tumblelight", new TextStyle(96, Color.FromHex(0xfff3d6)))
            .At(Anchor.Center, 0, -140).Sized(900, 140);
        canvas.AddButton("Anywhere").OnClick(() => Log.Info("click"));
        Scene.Add(canvas.SceneObject);
    }
}
