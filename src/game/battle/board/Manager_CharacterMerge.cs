namespace Zelk.Game;

/// <summary>Turns drags on the board into moves, swaps and merges.</summary>
public sealed partial class Manager_CharacterMerge : Singleton<Manager_CharacterMerge>, IAppListener
{
    /// <summary>A touch that moves no further than this, in world units, is a tap and does nothing.</summary>
    private const float _dragThreshold = 0.05f;

    private const float _pickUpScale = 2.2f;
    private const float _pickUpTime = 0.5f;

    private bool _isMerge = true;
    private bool _isTouched;
    private Vector2 _touchPos;
    private Vector2 _dragPos;

    // The copy of the dragged guardian's body that follows the pointer.
    private Node? _gbjDragging;
    private Character_Anim? _animDragging;

    /// <summary>The guardian being dragged.</summary>
    public Character? pSelectedCharacter { get; private set; }

    private static Manager_Map pMap => Manager_Map.pInstance;

    public void Tick()
    {
        if (!_isMerge)
        {
            return;
        }

        if (!_isTouched && BoardPointer.pIsPressed)
        {
            _touchPos = BoardPointer.pPressPos;
            _isTouched = true;
        }

        if (_isTouched)
        {
            FollowTouch();
        }

        _animDragging?.Tick();
    }

    public void Tick_Late() => _animDragging?.Tick_Late();

    /// <summary>Ends a drag without any action.</summary>
    public void CancelMerge()
    {
        if (pSelectedCharacter == null)
        {
            return;
        }

        if (_gbjDragging != null)
        {
            Tween.Kill(_gbjDragging);
            _animDragging?.OnDespawned();
            Manager_Addressable_Gbj.pInstance.Despawn(EAddressableType_Gbj.Characters, _gbjDragging);
        }

        (_gbjDragging, _animDragging, pSelectedCharacter) = (null, null, null);
        RefreshMergeableCircles();
        ClearHighlights();
        _isTouched = false;
    }

    public void SuspendMerge()
    {
        CancelMerge();
        _isTouched = false;
        _isMerge = false;
    }

    public void ResumeMerge() => _isMerge = true;

    void IAppListener.OnFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            CancelMerge();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Tracker<OnDespawnedCharacter>.Subscribe(OnEvent);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Tracker<OnDespawnedCharacter>.Unsubscribe(OnEvent);
    }

    private void OnEvent(OnDespawnedCharacter msg)
    {
        if (msg._character == pSelectedCharacter)
        {
            CancelMerge();
        }
    }

    private void FollowTouch()
    {
        // With neither, the release came in a frame in which the board was not ticked.
        if (Pointer.IsHeld || Pointer.WentUp)
        {
            Drag(BoardPointer.pPos);
        }

        if (Pointer.WentUp)
        {
            ConfirmMerge(BoardPointer.pPos);
        }

        if (Pointer.WentUp || !Pointer.IsHeld)
        {
            CancelMerge();
            _isTouched = false;
        }
    }

    private void Drag(Vector2 pos)
    {
        if (pSelectedCharacter == null && Vector2.Distance(_touchPos, pos) > _dragThreshold)
        {
            StartMerge(_touchPos);
        }

        if (pSelectedCharacter is { } selected)
        {
            _gbjDragging?.Position = pos;
            MoveHighlight(selected, _dragPos, pos);
            _dragPos = pos;
        }
    }

    private void StartMerge(Vector2 touchPos)
    {
        pSelectedCharacter = pMap.GetCharacaterWithPos(touchPos);
        if (pSelectedCharacter is { } selected)
        {
            _dragPos = touchPos;
            ShowHighlights(selected);
            SpawnBodyCopy(selected);
        }
    }

    private void SpawnBodyCopy(Character character)
    {
        _gbjDragging = Manager_Addressable_Gbj.pInstance.Spawn(EAddressableType_Gbj.Characters, character.pTableInfo._resource, null, true);
        if (_gbjDragging?.GetComponent<Actor_Resource>() is not { } resource)
        {
            return;
        }

        _gbjDragging.LocalScale = new Vector2(_pickUpScale);
        _gbjDragging.TweenScale(1, _pickUpTime).Ease(Ease.OutCubic);
        _animDragging = _gbjDragging.GetOrAddComponent<Character_Anim>();
        _animDragging.Init(resource);
        _animDragging.SetSortingLayer(GlobalSortingLayers._draggingCharacter);
    }

    private void ConfirmMerge(Vector2 worldPos)
    {
        var target = pMap.GetCharacaterWithPos(worldPos);
        if (pSelectedCharacter is not { } selected || target == selected)
        {
            return;
        }

        if (target == null)
        {
            pMap.MoveCharacterToMapCell(selected, worldPos);
        }
        else if (Merge(selected, target, out var mergedPos))
        {
            RefreshMergeableCircles();
            if (GameData.pInstance._dataStatus._addCpAtMerge is > 0 and var addCp)
            {
                FlyIn.Cp(addCp, mergedPos);
            }
        }
        else
        {
            pMap.SwapCharacterToMapCell(selected, target);
        }
    }
}
