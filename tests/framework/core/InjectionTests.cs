/*
 * Checks how the container gathers values from providers and puts them into fields, properties and
 * methods marked for injection. Provider offers one text without a key and one under "key"; Client
 * records what it was given and when. The container is static, so the constructor empties it
 * before each test.
 */
using Brenn;

namespace KerbRush.Framework.Tests;

public sealed class InjectionTests : FrameworkTest
{
    public InjectionTests() => DIContainer.ClearDependencies();

    [Fact]
    public void TheScenePassFillsComponentsBeforeTheyAreCreated()
    {
        // This provider belongs to no scene, so it can only be found through the context's list,
        // where the null beside it must be skipped.
        var template = new SceneObject("Provider");
        template.Add<Provider>();

        Start(ModuleType.None, scene =>
        {
            scene.Add("Client").Add<Client>();
            scene.Add("Context").Add<Context>(context => context.autoInjectObjects = [null, template]);
        });

        var client = Scenes.FindFirst<Client>()!;
        // SeenAtCreation is copied from the field in OnCreated, so a value there proves that
        // injection came first.
        Assert.Equal(("plain", "keyed", "plain"), (client.SeenAtCreation, client.Keyed, client.Given));
        AssertLogged("Failed to inject dependencies into method 'Impossible' of class 'Client'.");
        Assert.Empty(Host.Exceptions);
    }

    [Fact]
    public void ALateProviderReachesEarlierObjectsAndOnlyReplacesUnkeyedBindings()
    {
        var client = Host.Add<Client>();
        DIContainer.Inject(client);
        // No provider is known yet, so the client is reported as lacking its text.
        DIContainer.ValidateDependencies();
        AssertLogged("[Validation] Client is missing dependency String on object Client");

        DIContainer.ProvideAndBind(new Provider());
        DIContainer.ProvideAndBind(new Provider { Suffix = " again" });
        // The client was injected before either provider came and is still brought up to date. The
        // second provider replaces the unkeyed text but not the keyed one, which stays "keyed"
        // without the suffix.
        Assert.Equal(("plain again", "keyed"), (client.Given, client.Keyed));

        DIContainer.UnBind<string>("key");
        Assert.Equal((null, "plain again"), (DIContainer.Resolve<string>("key"), DIContainer.Resolve<string>()));
    }

    [Fact]
    public void ANewScenesProviderReplacesOneKeptFromBefore()
    {
        Scenes.Kept.Add("Old").Add<Provider>(provider => provider.Suffix = " and old");

        Start(ModuleType.None, scene =>
        {
            scene.Add("New").Add<Provider>();
            scene.Add("Context").Add<Context>();
        });

        // The kept provider loses its unkeyed text to the new scene's but keeps hold of "key",
        // hence the mixed pair.
        Assert.Equal(("plain", "keyed and old"), (DIContainer.Resolve<string>(), DIContainer.Resolve<string>("key")));
    }

    private sealed class Provider : Component, IProvider
    {
        public string Suffix { get; set; } = "";

        [Provide]
        private string Plain() => "plain" + Suffix;

        [Provide(Key = "key")]
        private string Keyed() => "keyed" + Suffix;
    }

    private sealed class Client : Component
    {
        [Inject] private readonly string? _field = null;

        [Inject(Key = "key")]
        public string? Keyed { get; private set; }

        public string? Given { get; private set; }

        public string? SeenAtCreation { get; private set; }

        protected override void OnCreated() => SeenAtCreation = _field;

        [Inject]
        private void Take(string text) => Given = text;

        /// <summary>
        /// Nothing provides a Uri, so the container must log the failure and leave the method
        /// uncalled.
        /// </summary>
        [Inject]
        private void Impossible(string text, Uri missing) => Assert.Fail("Called without all its arguments.");
    }

    private sealed class Context : DIContextInject
    {
        public override void InstallBindings() { }
    }
}
