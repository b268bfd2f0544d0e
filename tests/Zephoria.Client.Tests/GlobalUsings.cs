global using Zephoria.Client.UI.Common;
global using Zephoria.Client.UI.Hud;
global using Zephoria.Core;
global using Zephoria.Engine.Widgets;
global using Zephoria.Staging;
global using Zephoria.Staging.Companies;
