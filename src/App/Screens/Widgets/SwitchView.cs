using Tolvenmar.Engine;

namespace App;

/// <summary>A switch's button, and the two layers of which one shows its state.</summary>
internal sealed record SwitchView(Button Button, SceneObject On, SceneObject Off)
{
    public void Show(bool isOn) => (On.IsActive, Off.IsActive) = (isOn, !isOn);
}
