/*
 * Draws a level's layers and number when ModelView passes it a model, and lets a press through to
 * PressedCallback only while that level is unlocked. It does not observe the level, so the layers
 * keep the state read at the last refresh.
 */
using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>A cell that shows a level's number, and can be pressed once the level is unlocked.</summary>
public sealed class LevelButton : ModelView<ILevel>
{
    public required SceneObject UnlockedLayer { private get; init; }

    public required SceneObject LockedLayer { private get; init; }

    public required Label LevelText { private get; init; }

    public required Button Button { private get; init; }

    public Action? PressedCallback { get; set; }

    protected override void WireButtons() => Button.Clicked += OnPressed;

    protected override void UpdateModel(ILevel? model)
    {
        var isUnlocked = model is { IsUnlocked: true };
        UnlockedLayer.IsActive = isUnlocked;
        LockedLayer.IsActive = !isUnlocked;
        // Index counts from 0, so the first level reads "1".
        LevelText.Text = model is null ? "" : Format(model.Index + 1);
        if (model is not null)
        {
            Button.IsInteractable = isUnlocked;
        }
    }

    private void OnPressed()
    {
        if (Model is { IsUnlocked: true })
        {
            PressedCallback?.Invoke();
        }
    }
}
