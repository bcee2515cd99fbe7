// Nearly every file of the game is a scene object that runs animations and reads the saved state.
global using Velquist.Game.Framework;
global using Velquist.Game.Framework.Saves;
global using Velquist.Game.Toolkit.Animation;
