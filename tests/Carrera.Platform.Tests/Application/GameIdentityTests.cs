using Carrera.Platform.Application;

namespace Carrera.Platform.Tests.Application;

public class GameIdentityTests
{
    [Fact]
    public void Derived_FromTheNameAlone_FolderCommandPrefixAndTitle()
    {
        var game = new GameIdentity { Name = "Pista Roja" };

        Assert.Equal(("pista roja", "pista roja", "PISTA ROJA_", "Pista Roja"), (game.FolderName, game.Command, game.EnvironmentPrefix, game.WindowTitle));
    }

    [Fact]
    public void Derived_GivenInstead_TheGivenOnesWin()
    {
        var game = new GameIdentity { Name = "Pista", FolderName = "pista-game", Command = "pst", EnvironmentPrefix = "PST_", WindowTitle = "Pista: the race" };

        Assert.Equal(("pista-game", "pst", "PST_", "Pista: the race"), (game.FolderName, game.Command, game.EnvironmentPrefix, game.WindowTitle));
    }

    [Fact]
    public void Engine_GivenAnIdentity_ItsKeyMapIsTheInputs()
    {
        using var engine = new Engine(identity: TestGame.Identity);

        Assert.Same(TestGame.Identity, engine.Identity);
        Assert.Same(TestGame.Identity.Keys, engine.Input.Keys);
    }
}
