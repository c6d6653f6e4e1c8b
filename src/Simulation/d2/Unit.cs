namespace d2;

/// <summary>
/// The body of anything in a battle: a position, a heading and, with physics, a box listed in the cell grid.
/// Two bodies are equal when their ids are.
/// </summary>
public partial class Unit : IEquatable<Unit>
{
    protected internal int _id;
    protected internal int _layerMask;
    protected internal Vector _pos = new();
    protected internal int _width;
    protected internal int _height;
    protected internal int _rotation;
    protected internal int _distancePow2;
    protected internal bool _destroyed;
    protected internal bool _physics;
    protected internal int _weight;
    protected internal AABB _aabb;

    /// <summary>The farthest this body pushes another back in one collision.</summary>
    private int _colDist = 1;
    private Cell? _cell;

    public int Id => _id;

    /// <summary>The live position: read it, and copy what you keep.</summary>
    public Vector Pos => _pos;

    public int Rotation => _rotation;

    /// <summary>Turns a heading by less than a full turn.</summary>
    public static void Rotate(ref int rotation, int deg100)
    {
        rotation += deg100;
        if (rotation < 0)
        {
            rotation += Math.D360;
        }
        else if (rotation >= Math.D360)
        {
            rotation -= Math.D360;
        }
    }

    public static int CompareDistancePow2(Unit x, Unit y) =>
        x._distancePow2 == y._distancePow2 ? x._id - y._id : x._distancePow2 - y._distancePow2;

    public void Initialize(int id, int layerMask, Vector pos, int rotation, int width, int height, bool physics, int colDist = 1)
    {
        _id = id;
        _layerMask = layerMask;
        _rotation = rotation;
        _width = width;
        _height = height;
        _physics = physics;
        _colDist = colDist;
        _destroyed = false;
        if (physics)
        {
            // A waiting path request may still aim at the spot where this object's last life ended.
            _pos = new Vector(pos);
            EnterPhysics();
        }
        else
        {
            _pos.Set(pos);
        }

        Physics.Add(this);
    }

    public void Move(Vector rhs)
    {
        _pos.Add(rhs);
        ResolveCollisions();
        PostMove();
    }

    /// <summary>Gives way to every body that touches this one.</summary>
    public void AdjustPosition()
    {
        ResolveOverlaps();
        PostMove();
    }

    /// <summary>Brings the body back into the field, and its box and cell up to date.</summary>
    public void PostMove()
    {
        _pos.Set(Math.Clamp(_pos._x, Grid.MinX, Grid.MaxX), Math.Clamp(_pos._y, Grid.MinY, Grid.MaxY));
        SetAABB();
        Cell cell = Grid.GetCell(_pos);
        if (cell != _cell)
        {
            _cell?.Remove(this);
            _cell = cell;
            cell.Add(this);
        }

        OnMoved();
    }

    public void SetAABB() => _aabb.Set(_pos);

    public Cell? getCell() => _cell;

    public void RemovePhysics()
    {
        if (_physics)
        {
            _cell?.Remove(this);
            _physics = false;
            Physics.RemoveChecker(_id);
        }
    }

    /// <summary>Marks the body to leave the world at the end of the step.</summary>
    public void Destroy() => _destroyed = true;

    public void Rotate(int deg100) => Rotate(ref _rotation, deg100);

    public override bool Equals(object? obj) => Equals(obj as Unit);

    public override int GetHashCode() => _id;

    public virtual bool Equals(Unit? rhs) => rhs is not null && rhs._id == _id;

    public virtual void OnRemove()
    {
    }

    public virtual void Update()
    {
    }

    /// <summary>Called once the body has come to rest after a move or a push.</summary>
    protected virtual void OnMoved()
    {
    }

    private void EnterPhysics()
    {
        _aabb.Init(_width, _height);
        SetAABB();
        MakeRoom();
        _cell = Grid.GetCell(_pos);
        _cell.Add(this);
        Physics.AddChecker(_id);
    }
}
