global using Table_Enums;
global using Velmoria.Server.Calls;
global using Velmoria.Server.Players;
global using Velmoria.Tables;
global using ZelkServer.Shared.Global;
global using ZelkServer.Shared.Packets.Common;
global using ZelkServer.Shared.Services;
global using static Velmoria.Server.Calls.RefusalException;
