using System.Numerics;
using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>The developer console: one button for each command.</summary>
/// <param name="layout">The area that holds the buttons, one below the other.</param>
/// <param name="slots">The buttons with their labels; those beyond the commands are hidden.</param>
public sealed class ConsoleDialog(RectLayout layout, IReadOnlyList<(Button Button, Label Text)> slots) : Dialog
{
    internal const float RowWidth = 300;
    internal const float RowHeight = 150;

    private const float Padding = 50;

    [Inject] private readonly IConsoleManager _consoleManager = null!;

    public void OnClosePressed()
    {
        if (IsActive)
        {
            Hide().Forget();
        }
    }

    protected override void OnCreate()
    {
        ServiceLocator.Instance.ResolveInjection(this);
        var commands = _consoleManager.Commands;
        if (commands.Count > slots.Count)
        {
            Log.Error($"The console has room for {slots.Count} of its {commands.Count} commands");
        }

        foreach (var ((button, text), command) in slots.Zip(commands))
        {
            text.Text = command.Description;
            button.Clicked += () => command.Execute().Forget();
        }

        foreach (var (button, _) in slots.Skip(commands.Count))
        {
            button.SceneObject.IsActive = false;
        }

        layout.Size = new Vector2(RowWidth, RowHeight * Math.Min(commands.Count, slots.Count));
        SceneObject.Get<RectLayout>().Size = layout.Size + new Vector2(Padding);
    }
}
