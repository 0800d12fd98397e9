global using Brevanto.Autoplay;
global using Brevanto.Engine.Drawing;
global using Brevanto.Engine.Scenes;
global using Brevanto.Engine.Storage;
global using Brevanto.Engine.UI;
global using Brevanto.Game.Core;
global using Xunit;
