using Tolvenmar;
using Tolvenmar.Engine;
using static System.FormattableString;

namespace App;

/// <summary>A cell that shows a level's number and, unless it is locked, reports that level when pressed.</summary>
internal sealed class LevelButton(Image renderer, Sprite lockedSprite, Sprite unlockedSprite, Label levelText)
    : Component
{
    [Inject] private readonly IAudioManager _audioManager = null!;

    public Action<int>? PressedCallback { get; set; }

    public bool IsLocked
    {
        get;
        set
        {
            field = value;
            Redraw();
        }
    }

    /// <summary>The level's index; the cell counts from 1.</summary>
    public int Level
    {
        get;
        set
        {
            field = value;
            Redraw();
        }
    }

    public void OnPressed()
    {
        if (!IsLocked)
        {
            _audioManager.PlaySound(Audio.Button);
            PressedCallback?.Invoke(Level);
        }
    }

    protected override void OnCreate()
    {
        ServiceLocator.Instance.ResolveInjection(this);
        Redraw();
    }

    private void Redraw()
    {
        renderer.Sprite = IsLocked ? lockedSprite : unlockedSprite;
        levelText.Text = Invariant($"{Level + 1}");
    }
}
