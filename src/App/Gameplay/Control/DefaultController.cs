/*
 * Reads the input detector once per step and passes the result to the character manager: Up as a
 * held direction, Shield as a single use per press.
 */
using System.Numerics;

namespace App;

/// <summary>Turns the player's actions into jumps and shields.</summary>
internal sealed class DefaultController(IInputDetector inputDetector) : IController
{
    /// <summary>
    /// Holds the shield input of the last enabled step, so that a press held over many steps spends
    /// one shield, not one per step.
    /// </summary>
    private bool _wasShieldPressed;

    public bool IsEnabled { get; set; } = true;

    public void Process(ICharacterManager characterManager, float dt)
    {
        if (!IsEnabled)
        {
            return;
        }

        characterManager.Direction = new Vector2(0, inputDetector.IsPressed(ButtonControllerType.Up) ? 1 : 0);

        // A long frame runs several steps, and all of them see the same press.
        var isShieldPressed = inputDetector.IsPressed(ButtonControllerType.Shield);
        if (isShieldPressed && !_wasShieldPressed)
        {
            SpendShield(characterManager);
        }

        _wasShieldPressed = isShieldPressed;
    }

    private static void SpendShield(ICharacterManager characterManager)
    {
        var shields = characterManager.BoosterManager.GetStackableBooster(BoosterType.Shield);
        // With 2 shields, 1 is left and invincibility starts; with 0, the press does nothing.
        if (shields > 0)
        {
            characterManager.BoosterManager.SetStackableBooster(BoosterType.Shield, shields - 1);
            characterManager.EnableInvincible(Constant.SHIELD_TIME);
        }
    }
}
