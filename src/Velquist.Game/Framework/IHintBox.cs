namespace Velquist.Game.Framework;

/// <summary>The box in which a panel's text hints are read, one for each press of its button.</summary>
public interface IHintBox
{
    /// <summary>Whether text hints are on and the button is showing.</summary>
    bool Active { get; }

    Button HintButton { get; }

    /// <summary>Offers these localisation keys as the hints.</summary>
    void Write(string[] lines);

    void Toggle(bool on);
}
