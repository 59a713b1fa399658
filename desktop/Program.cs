/*
 * Claims the data folder before it opens the window, so a second copy ends with a message and exit
 * code 1. Disposal runs in reverse, so the claim outlives the window.
 */
using Fennomar.Desktop;

var dataFolder = DataFolder.Locate("VantorelGames", Composition.Game.Name);
try
{
    using var claim = DataFolder.Claim(dataFolder);
    Artwork.StartLibrary();
    using var window = new SdlWindow(Composition.Game.Name);
    GameLoop.Run(new DesktopHost(window, dataFolder), window, Composition.Game);
    return 0;
}
catch (CannotStartException exception)
{
    Console.Error.WriteLine($"{Composition.Game.Name} cannot start: {exception.Message}");
    return 1;
}
