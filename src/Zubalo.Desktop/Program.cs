// Runs the game from the command line and returns its exit code.
return DesktopCommand.Run(
    args,
    options => DesktopGame.Play(options),
    Console.Out,
    Console.Error,
    Zubalo.Desktop.Display.DesktopWindow.Alert
);
