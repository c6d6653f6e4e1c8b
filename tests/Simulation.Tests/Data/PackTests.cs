/*
 * Runs the packing tool against the shipped sources and against small faulty ones. Packer.Build
 * turns sources into bytes in memory, which are compared with the files in the data folder; the
 * parsers and BalanceRules must answer bad input with a SourceException that names the place or
 * the record. One test goes the other way, from packed stage to source and back, in a temporary
 * folder. The last joins the languages into one table.
 */
using Bridgehead.Pack;
using Bridgehead.Pack.Balance;
using Bridgehead.Pack.Stages;
using Bridgehead.Simulation.IO;
using Bridgehead.Trials;

namespace Bridgehead.Simulation.Tests.Data;

/// <summary>The packing tool: what it writes, what it refuses, and the way back from an editor's file.</summary>
public sealed class PackTests
{
    [Fact]
    public void The_packed_files_match_their_sources()
    {
        Packer packer = Shipped.Packer;
        Dictionary<string, byte[]> files = packer.Build();

        // Build names its files with forward slashes, so the separators of the file system are
        // replaced before the names are compared.
        IEnumerable<string> packed = Directory.GetFiles(packer.DataFolder, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(packer.DataFolder, path).Replace('\\', '/'));
        // Both lists of names are compared whole, so a packed file without a source fails as
        // surely as a source that was not packed. Sorting removes the order in which the folder
        // happens to be listed.
        Assert.Equal(files.Keys.Order(), packed.Order());
        Assert.All(files.Keys, name => Assert.True(
            files[name].SequenceEqual(File.ReadAllBytes(Path.Combine(packer.DataFolder, name))),
            $"{name} is out of date: run tools/Pack"));
    }

    [Theory]
    [InlineData("U_Rifle", "arm2uid", "None")]
    [InlineData("G_MG", "muzzleVelocity", "0")]
    [InlineData("G_Tiger", "deploy", "CannonBallistic")]
    [InlineData("U_Mortar", "deploy", "GunProjectile")]
    [InlineData("Cannon", "attackCoolFrame", "0")]
    [InlineData("MortarShell", "physics", "1")]
    [InlineData("HQ", "physics", "0")]
    [InlineData("Mine", "destroyDelayFrame", "5")]
    [InlineData("S_T34_D01", "width", "201")]
    [InlineData("U_Jeep", "rotateSpeed", "100")]
    [InlineData("G_Panther", "firePosX", "131")]
    [InlineData("U_Priest", "minRange", "1")]
    [InlineData("Tree01", "weight", "100")]
    [InlineData("S_Bm13", "maxRange", "2701")]
    public void A_record_that_the_rules_cannot_bear_is_refused_by_name(string uid, string field, string value)
    {
        // The edit comes after the shipped lines as a table of a single field. Parse and Check
        // both run inside the asserted call, so a refusal by either of them counts.
        IEnumerable<SourceLine> lines = Shipped.Packer.Lines("balance.txt").Concat(SourceLine.Split("edit", $"[Edit]\nuid {field}\n{uid} {value}"));

        var error = Assert.Throws<SourceException>(() => BalanceRules.Check(BalanceSource.Parse(lines)));

        // The space after the id keeps a longer id with the same beginning from matching.
        Assert.Contains($"{uid} ", error.Message);
        // The message for firePosX speaks of firePos, without the axis.
        Assert.Contains(field.Replace("firePosX", "firePos"), error.Message);
    }

    /// <summary>
    /// The bad line is the third, after a comment and a header, so the expected b:3: also proves
    /// that comment lines are counted.
    /// </summary>
    [Theory]
    [InlineData("U_Rifle 1")]
    [InlineData("U_Rifle many H")]
    [InlineData("U_Rifle 1 Q")]
    [InlineData("U_Rifel 1 H")]
    [InlineData("[Next] colour")]
    public void A_balance_line_that_cannot_be_read_is_refused_with_its_place(string line) =>
        Assert.StartsWith("b:3:", Assert.Throws<SourceException>(() => BalanceSource.Parse(SourceLine.Split("b", $"# c\nuid hp type\n{line}"))).Message);

    [Theory]
    [InlineData("HQ 0,0")]
    [InlineData("U_Fighter 0,0")]
    [InlineData("G_Rifle 53,0")]
    [InlineData("G_Rifle 1;2")]
    [InlineData("G_Rifle 0,0..4,0*1")]
    [InlineData("gold plenty")]
    public void A_stage_line_that_cannot_be_read_is_refused_with_its_place(string line) =>
        Assert.StartsWith("s:1:", Assert.Throws<SourceException>(() => StageSource.Parse(SourceLine.Split("s", line))).Message);

    [Fact]
    public void A_stage_saved_by_an_editor_survives_unpacking_and_packing()
    {
        // A root of its own keeps WriteAll and Unpack away from the shipped files; the finally
        // block removes it even when an assertion fails.
        DirectoryInfo root = Directory.CreateTempSubdirectory();
        try
        {
            Packer packer = new(root.FullName);
            Directory.CreateDirectory(packer.SourceFolder);
            File.Copy(Path.Combine(Shipped.Packer.SourceFolder, "balance.txt"), Path.Combine(packer.SourceFolder, "balance.txt"));
            packer.WriteAll();
            // The content of W10 is stored under the name W1. Build can return these bytes for W1
            // only if Unpack carried the whole content into a source, because the new root had no
            // stage source before.
            byte[] saved = Shipped.Stage("Stage/W10").ToBytes();
            Directory.CreateDirectory(Path.Combine(packer.DataFolder, "Stage"));
            File.WriteAllBytes(Path.Combine(packer.DataFolder, "Stage", "W1.bytes"), saved);

            packer.Unpack("Stage/W1");

            Assert.Equal(saved, packer.Build()["Stage/W1.bytes"]);
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    [Fact]
    public void English_gives_the_keys_and_stands_in_for_missing_translations()
    {
        // English mixes both kinds of line end, has a blank line and repeats a key. The first text
        // of "yes" is kept, so "Aye" is dropped; "unused" is dropped because English lacks it;
        // Russian is empty and takes each text from English.
        string table = LangTable.Join(language => language switch
        {
            "English" => "yes\tYes\r\nno\tNo\n\nyes\tAye\n",
            "Korean" => "no\t아니요\nunused\t?",
            _ => "",
        });

        string[][] rows = [.. table.TrimEnd('\n').Split('\n').Select(row => row.Split('\t'))];
        Assert.Equal([["Key", "English", "Korean", "Russian"], ["yes", "Yes", "Yes", "Yes"], ["no", "No", "아니요", "No"]], rows.Select(row => row[..4]));
        // One column for the key and sixteen for languages, also in rows where a translation is
        // missing.
        Assert.All(rows, row => Assert.Equal(17, row.Length));
        // A line without a tab has no text to go with its key and is refused.
        Assert.Throws<SourceException>(() => LangTable.Join(_ => "a key without a text"));
    }
}
