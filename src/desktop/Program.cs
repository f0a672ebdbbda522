/*
 * Begins the menu scene's work, then runs the game and returns its exit code.
 */
using Forecourt.Content;
using Forecourt.Desktop;

MenuScene.Work.Begin();
return Launcher.Run(ForecourtGame.Definition, args);
