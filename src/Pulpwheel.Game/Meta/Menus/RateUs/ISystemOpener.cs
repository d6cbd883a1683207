namespace Pulpwheel.Game.Meta.Menus.RateUs;

/// <summary>Hands an address to the system to open in its own program (the store page); answers nothing.</summary>
public interface ISystemOpener
{
    void Open(string address);
}
