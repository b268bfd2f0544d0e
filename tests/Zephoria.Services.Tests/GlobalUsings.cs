global using Zephoria.Core;
global using Zephoria.Engine.Hosting;
global using Zephoria.Engine.Scenes;
global using Zephoria.Services.Ads;
global using Zephoria.Services.Analytics;
global using Zephoria.Services.Sdk;
global using Zephoria.Services.Store;
global using Zephoria.Services.Tests.Support;
