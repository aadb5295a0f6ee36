using System.Reflection;

namespace Quorvane.Tests;

public class InitModuleTableTests
{
    // The registration order ranks the modules by what depends on what: the initializer's own,
    // then the save controller, then the tween engine, then the rest.
    [Theory]
    [InlineData(typeof(InitializerInitModule), "Initializer Settings", true, 999)]
    [InlineData(typeof(SaveInitModule), "Save Controller", true, 900)]
    [InlineData(typeof(TweenInitModule), "Tween", true, 800)]
    [InlineData(typeof(AudioInitModule), "Audio Controller", true, 0)]
    [InlineData(typeof(HapticInitModule), "Haptic", false, 0)]
    [InlineData(typeof(CurrencyInitModule), "Currencies", false, 0)]
    [InlineData(typeof(ScreenSettings), "Screen Settings", false, 0)]
    public void Each_module_class_carries_its_name_core_flag_and_order(Type moduleType, string name, bool core, int order)
    {
        var registration = moduleType.GetCustomAttribute<RegisterModuleAttribute>();
        Assert.NotNull(registration);
        Assert.Equal((name, core, order), (registration.Path, registration.Core, registration.Order));
        Assert.Equal(name, ((InitModule)Activator.CreateInstance(moduleType)!).ModuleName);
    }
}
