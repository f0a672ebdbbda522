using Forecourt.Content;
using Forecourt.Desktop;

return Launcher.Run(ForecourtGame.Definition, args);
