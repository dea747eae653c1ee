global using System.Net;
global using System.Net.Http.Json;
global using Zubalo.Protocol;
global using Zubalo.Server.Publisher;
