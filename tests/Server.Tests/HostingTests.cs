/*
 * Runs the server as a host would and checks what a first start creates, what a restart keeps, how
 * a blocked start is reported and how the time port answers. The inherited server is already
 * running when a test begins, and its folder, ports and certificate serve as the obstacles for the
 * starts that must fail. Web requests go through a signed-in player, and raw frames go through a
 * new connection for each case.
 */
using System.Net;
using Bridgehead.Protocol.Frames;
using Bridgehead.Protocol.Placements;
using Bridgehead.Server.Tests.Support;
using Bridgehead.Simulation.IO;
using game;
using vornik;

namespace Bridgehead.Server.Tests;

public sealed class HostingTests : ServerTest
{
    protected override ServerOptions Options => base.Options with { Catalog = null };

    [Fact]
    public async Task ANewServerOffersTwelvePlayableBattlesAndKeepsThemAndItsCertificate()
    {
        // Read before the restart, since the later comparison needs the text of the first start.
        string certificate = File.ReadAllText(Server.CertificateFile);
        var ann = await SignIn();
        await Restart();
        // Only the client is replaced, so the requests below also show that the id and token
        // outlive the restart.
        ann = ann with { Http = Http };

        var battles = await ann.Arenas("/match/recent?page=0&version=6");

        Assert.Equal(certificate, File.ReadAllText(Server.CertificateFile));
        Assert.DoesNotContain("PRIVATE", certificate);
        Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(Path.Combine(Folder, "server.key")) == (UnixFileMode.UserRead | UnixFileMode.UserWrite));
        Assert.Equal(12, battles.Length);
        Assert.Equal((5, 3, 3), (battles.CountBy(b => b.mapType).Count(), battles.CountBy(b => b.nation).Count(), battles.CountBy(b => b.difficulty).Count()));
        foreach (var battle in battles)
        {
            // Reading throws on a placement that could not be played, so this checks the bytes as
            // well as the count.
            Assert.NotEmpty(Placement.FromBytes(await ann.Bytes($"/data?id={battle.id}"), battle.version).Units);
        }

        var attack = WebPlayer.AttackOn(await ann.Bytes($"/data?id={battles[0].id}"), battles[0].version, (NATION)battles[0].nation);
        Assert.Equal(50, (await ann.User(await ann.StartAttack(battles[0].id, wins: true), attack)).gold);
    }

    [Fact]
    public async Task WhatStopsAStartIsSaidInOneLine()
    {
        // A data folder of its own keeps each case from meeting the running server's files, so
        // only the one changed option can stop the start.
        var other = Options with { DataFolder = Path.Combine(Folder, "other") };
        (ServerOptions Options, string Message)[] cases =
        [
            (other with { WebPort = Server.WebPort }, $"Port {Server.WebPort} on 127.0.0.1 is already in use."),
            (other with { GamePort = Server.GamePort }, $"Port {Server.GamePort} on 127.0.0.1 is already in use."),
            (other with { Listen = IPAddress.Parse("192.0.2.1") }, "Cannot listen on 192.0.2.1"),
            (other with { CertificateFile = Server.CertificateFile }, "The certificate"),
            (other with { DataFolder = Server.CertificateFile }, "The server cannot use its files"),
        ];

        foreach (var (options, message) in cases)
        {
            var error = await Assert.ThrowsAsync<ServerStartException>(() => GameServer.StartAsync(options));
            // Only the beginning is compared, which leaves room for details that depend on the
            // system.
            Assert.StartsWith(message, error.Message);
            Assert.DoesNotContain('\n', error.Message);
        }
    }

    [Fact]
    public async Task TheTimePortTellsTheTimeEchoesAndRefusesTheRest()
    {
        (uint Command, byte[] Payload, IPacket Answer)[] cases =
        [
            (0xCFA6377B, [], new TimeResult { time = (int)Clock.GetUtcNow().ToUnixTimeSeconds() }),
            (Echo.Id, [7, 0, 0, 0], new Echo { a = 7 }),
            (Echo.Id, [7], new Error { err = -2, originalCmd = Echo.Id }),
            (5, [], new Error { err = -1, originalCmd = 5 }),
        ];

        // The four payload bytes 7, 0, 0, 0 are the number 7 and come back as such, while a single
        // byte is too short for an echo and gives -2.
        foreach (var (command, payload, answer) in cases)
        {
            using var peer = new Peer(Server.TimePort);
            peer.Send(new Frame((int)command, payload).ToBytes());
            Assert.Equal(new Frame((int)answer.Cmd, answer.ToBytes()).ToBytes(), (await peer.Next())?.ToBytes());
        }
    }
}
