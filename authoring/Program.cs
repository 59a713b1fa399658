/*
 * Picks the command whose name equals the first argument and runs it with the remaining arguments
 * while the engine is up; its result becomes the exit code. With no argument or an unknown name,
 * the table of commands is printed as help on standard error and the exit code is Command.Misused.
 */
using Fennomar.Authoring;
using Fennomar.Authoring.Levels;
using Fennomar.Authoring.Localization;
using Fennomar.Authoring.Promos;
using Fennomar.Authoring.Settings;
using Fennomar.Authoring.Sounds;

Command[] commands =
[
    new("check", "runs every check of the levels and settings; fails when one finds a fault, and prints its warnings", Checks.Run),
    new("levels", "makes the level file and the plot of its difficulty", LevelFile.Generate),
    new("sounds", "synthesises the sound effects", SoundEffects.Generate),
    new("texts", "imports the sheets, the policy and the terms, and hashes the language files", TextAssets.Import),
    new("links", "asks the servers whether the addresses of the policy and the terms work", ConsentChecks.ValidateLinks),
    new("promos", "renders the shipped copies of the promos' images and video, and lists them", PromoMedia.Generate),
    new("events", "writes the constants of the event names", EventCatalogue.Generate),
    new("providers", "gives every new remote key the default provider", ProviderMap.Update),
];

// The checkout is looked for only once a name has matched, case included, so the help needs
// neither checkout nor engine.
if (args is [var name, .. var arguments] && commands.FirstOrDefault(command => command.Name == name) is { } chosen)
    return Workspace.Find().RunOverEngine(chosen, arguments);

Console.Error.WriteLine("Usage: dotnet run --project authoring -- COMMAND");
foreach (var command in commands)
    Console.Error.WriteLine($"  {command.Name,-20}{command.Summary}");
return Command.Misused;
