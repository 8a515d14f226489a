using Tolvenmar;
using Tolvenmar.Engine;

namespace App;

/// <summary>The world half of a scene that plays a level.</summary>
public static class LevelViewTemplate
{
    /// <summary>Adds the camera and the level view under a dormant root.</summary>
    public static LevelView AddTo(SceneObject root, IReadOnlyList<LevelView.ModeAndLevelConfig> levels)
    {
        var lens = root.AddChild("Camera");
        var camera = lens.Add(new Camera());
        lens.Add(new LevelFraming(lens.Add(new ViewportHandler())));

        // Locked to the run, which keeps the character steady; loose in height, so that a jump does not rock the view.
        var controller = lens.Add(new CameraController(camera) { Lag = new(0, 0.25f), Slack = new(0, 1.5f) });

        var config = ConfigAsset.Load<DefaultConfigManager>("gameplay.json#tuning");
        var entities = new EntityFactory(EntityTemplates.All);
        return root.AddChild("Level").Add(new LevelView(config, entities, levels, controller));
    }
}
