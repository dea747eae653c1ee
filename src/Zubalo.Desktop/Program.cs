return DesktopCommand.Run(args, DesktopGame.Play, Console.Out, Console.Error);
