using Updraft.Engine.UI;

namespace Updraft.Game.App.Sound.Radio;

/// <summary>The radio of the vehicle that the player drives.</summary>
public interface IRadioManager : IBean
{
    /// <summary>Switches the radio off, or on at a random station in the middle of a track.</summary>
    void SetActiveRadio(bool status);

    /// <summary>Tunes to the next station or the previous one, unless the radio is off.</summary>
    void SwitchStation(bool nextStation);

    /// <summary>Shows the tuned station's logo and name, also while the radio is off.</summary>
    void FillContentForRadioView(Image radioIcon, Label radioName);
}
