using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>Shows short texts that float away by themselves.</summary>
[Service(typeof(IPopUpManager))]
public interface IPopUpManager
{
    void Show(string content);
}

/// <summary>What a <see cref="PopUpManager"/> is built from.</summary>
public interface IPopUpManagerConfig
{
    Template<PopUp> PopUp { get; }
}
