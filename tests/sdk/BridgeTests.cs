/*
 * Checks the banner height and the release of native objects against a fake bridge. The test puts
 * a Phone into the static NuvikBridgePlugin.Bridge, calls the plugin, and compares the height and
 * the count of objects still held.
 */
using KerbRush.Platform;
using Nuvik;

namespace KerbRush.Sdk.Tests;

public sealed class BridgeTests : SdkTest
{
    [Theory]
    [InlineData(32f, 50)]
    [InlineData(60f, 60)]
    [InlineData(null, 50)]
    public void TheBannerHeightHasAFloorAndEveryNativeObjectIsLetGo(float? answer, float expected)
    {
        var phone = new Phone(answer);
        NuvikBridgePlugin.Bridge = phone;

        var height = NuvikBridgePlugin.GetAdmobAdaptiveBannerHeight();
        NuvikBridgePlugin.OpenWifiSetting();
        // The bridge is static, so it is cleared before the assertion, which could otherwise fail
        // and leave this phone to later tests.
        NuvikBridgePlugin.Bridge = null;

        Assert.Equal((expected, 0), (height, phone.ObjectsHeld));
    }

    /// <summary>A native side that stands for all its own objects. With no answer, every call fails.</summary>
    private sealed class Phone(float? answer) : IDeviceBridge, IDeviceObject
    {
        public int ObjectsHeld { get; private set; }

        public IDeviceObject GetAppField(string fieldName) => Create(fieldName);

        public IDeviceObject Create(string className, params object[] arguments)
        {
            // Every object is this same instance, so one counter serves them all and returns to
            // zero only if each creation is matched by a Dispose.
            ObjectsHeld++;
            return this;
        }

        public void Call(string methodName, params object[] arguments) => CallStatic(methodName);

        public float CallStatic(string methodName, params object[] arguments) =>
            answer ?? throw new MissingMethodException(methodName);

        public void Dispose() => ObjectsHeld--;
    }
}
