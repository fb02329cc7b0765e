global using System.Numerics;
global using Table_Enums;
global using Velmoria.Desktop.Headless;
global using Velmoria.Engine.Scenes;
global using Velmoria.Engine.UI;
global using Velmoria.Tables;
global using Zelk;
global using Zelk.Common;
