namespace Zephoria.Services.Sdk;

/// <summary>Reaches the classes of the Android side by name.</summary>
public interface IAndroidBridge
{
    object CurrentActivity { get; }

    IAndroidClass FindClass(string name);
}

public interface IAndroidClass
{
    string CallStatic(string method, object?[] arguments);
}
