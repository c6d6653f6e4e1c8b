/*
 * Holds one balance record and moves it to and from a binary stream. The format is purely
 * positional: no names, tags or version are written, so Pack and Unpack must list the same fields
 * in the same order with the same types. Stats stores these records as a list, so a record read
 * too short or too long also spoils those after it.
 */
using Bridgehead.Simulation.IO;

namespace stat;

/// <summary>One record of the balance file, as stored. <see cref="game.Props"/> says what the fields mean.</summary>
public sealed class Stat : IPackable
{
    /// <summary>
    /// Ids and categories are kept as text and start as empty strings, so a new record can be
    /// packed without a null among them.
    /// </summary>
    public string uid = "";
    public string type = "";
    public string attackType = "";
    public int width;
    public int height;
    public int hp;
    public int damageH;
    public int damageL;
    public int damageM;
    public int damageB;
    public int speed;
    public int rotateSpeed;
    public int minRange;
    public int maxRange;
    public int attackCoolFrame;
    public int attackStartFrame;
    public int multiFireCoolFrame;
    public int multiFireSize;
    public int destroyDelayFrame;
    public int radius;
    public int coin;
    public int weight;
    public int firePosX;
    public int firePosY;
    public int firePosHeight;
    public int muzzleVelocity;
    public int scatter;
    public int accuracy;
    public int turret;
    /// <summary>
    /// A number here, whereas GameLogic tests the _physics of Props as a truth value.
    /// </summary>
    public int physics;
    public string deploy = "";
    public string arm2uid = "";
    public int arm2count;
    public string tier = "";
    public int criticalRatio;
    public int criticalDamage;
    public int gem;
    public int star;
    public int supply;
    public string decalPack = "";
    public string decalOrg = "";
    public int levelGem;

    /// <summary>
    /// A new field needs a line here and one at the same place in Unpack. Files already written
    /// lack it, and reading them would then go out of step.
    /// </summary>
    public void Pack(BinaryWriter writer)
    {
        writer.WriteText(uid);
        writer.WriteText(type);
        writer.WriteText(attackType);
        // The overload follows the declared type, so each int takes four bytes. The 27 numbers
        // from width to physics fill 108 bytes; declaring one as long would write eight where
        // Unpack still reads four.
        writer.Write(width);
        writer.Write(height);
        writer.Write(hp);
        writer.Write(damageH);
        writer.Write(damageL);
        writer.Write(damageM);
        writer.Write(damageB);
        writer.Write(speed);
        writer.Write(rotateSpeed);
        writer.Write(minRange);
        writer.Write(maxRange);
        writer.Write(attackCoolFrame);
        writer.Write(attackStartFrame);
        writer.Write(multiFireCoolFrame);
        writer.Write(multiFireSize);
        writer.Write(destroyDelayFrame);
        writer.Write(radius);
        writer.Write(coin);
        writer.Write(weight);
        writer.Write(firePosX);
        writer.Write(firePosY);
        writer.Write(firePosHeight);
        writer.Write(muzzleVelocity);
        writer.Write(scatter);
        writer.Write(accuracy);
        writer.Write(turret);
        writer.Write(physics);
        // Text interrupts the run of numbers here, and again at tier and the two decal fields.
        // Grouping the fields by type would change the format.
        writer.WriteText(deploy);
        writer.WriteText(arm2uid);
        writer.Write(arm2count);
        writer.WriteText(tier);
        writer.Write(criticalRatio);
        writer.Write(criticalDamage);
        writer.Write(gem);
        writer.Write(star);
        writer.Write(supply);
        writer.WriteText(decalPack);
        writer.WriteText(decalOrg);
        writer.Write(levelGem);
    }

    /// <summary>
    /// Overwrites every field, so an instance can be reused. If the stream ends early, ReadInt32
    /// throws and the fields read so far keep their new values.
    /// </summary>
    public void Unpack(BinaryReader reader)
    {
        uid = reader.ReadText();
        type = reader.ReadText();
        attackType = reader.ReadText();
        // Swapping two neighbouring numbers raises no error, only wrong values: with width and
        // height exchanged, a 30 by 50 record would come back as 50 by 30.
        width = reader.ReadInt32();
        height = reader.ReadInt32();
        hp = reader.ReadInt32();
        damageH = reader.ReadInt32();
        damageL = reader.ReadInt32();
        damageM = reader.ReadInt32();
        damageB = reader.ReadInt32();
        speed = reader.ReadInt32();
        rotateSpeed = reader.ReadInt32();
        minRange = reader.ReadInt32();
        maxRange = reader.ReadInt32();
        attackCoolFrame = reader.ReadInt32();
        attackStartFrame = reader.ReadInt32();
        multiFireCoolFrame = reader.ReadInt32();
        multiFireSize = reader.ReadInt32();
        destroyDelayFrame = reader.ReadInt32();
        radius = reader.ReadInt32();
        coin = reader.ReadInt32();
        weight = reader.ReadInt32();
        firePosX = reader.ReadInt32();
        firePosY = reader.ReadInt32();
        firePosHeight = reader.ReadInt32();
        muzzleVelocity = reader.ReadInt32();
        scatter = reader.ReadInt32();
        accuracy = reader.ReadInt32();
        turret = reader.ReadInt32();
        physics = reader.ReadInt32();
        deploy = reader.ReadText();
        arm2uid = reader.ReadText();
        arm2count = reader.ReadInt32();
        tier = reader.ReadText();
        criticalRatio = reader.ReadInt32();
        criticalDamage = reader.ReadInt32();
        gem = reader.ReadInt32();
        star = reader.ReadInt32();
        supply = reader.ReadInt32();
        decalPack = reader.ReadText();
        decalOrg = reader.ReadText();
        // Read unconditionally, unlike the supply at the end of StageData, so a record without it
        // is not accepted as complete.
        levelGem = reader.ReadInt32();
    }
}
