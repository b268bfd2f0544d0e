/*
 * Plays activity, bridge and class in one object, so whatever class name is asked for, the call
 * ends in CallStatic.
 */
using System.Globalization;
using Zephoria.Services.Sdk;

namespace Zephoria.Services.StandIns;

/// <summary>Stands in for the Android side's device utility, with what .NET knows of the machine.</summary>
internal sealed class StandInAndroid : IAndroidBridge, IAndroidClass
{
    public object CurrentActivity => this;

    public IAndroidClass FindClass(string name) => this;

    /// <summary>
    /// Goes by the method's name alone and ignores the arguments; an unknown name gives an empty
    /// text. A system version of 10.0.5 is reported as 10.
    /// </summary>
    public string CallStatic(string method, object?[] arguments) => method switch
    {
        "getUid" => LocalIds.Device,
        "getCurrencyCode" => RegionInfo.CurrentRegion.ISOCurrencySymbol,
        "getCountryCode" => RegionInfo.CurrentRegion.TwoLetterISORegionName,
        "getUserAgent" => $"Zephoria/{Host.Current.Device.AppVersion} ({Host.Current.Device.Model})",
        "getOSVersion" => Environment.OSVersion.Version.Major.ToText(),
        _ => "",
    };
}
