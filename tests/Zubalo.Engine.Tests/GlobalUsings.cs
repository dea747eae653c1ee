global using System.Numerics;
global using Zubalo.Engine.Assets;
global using Zubalo.Engine.Drawing;
global using Zubalo.Engine.Input;
global using Zubalo.Engine.Platform;
global using Zubalo.Engine.Scenes;
global using Zubalo.Engine.Skeletons;
global using Zubalo.Engine.Text;
