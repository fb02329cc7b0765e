/*
 * Runs a small state machine from Tick: a press sets _isTouched, movement past the threshold picks
 * the guardian under the press point, and the release acts on whatever stands under the pointer.
 * While a guardian is held, a copy of its body follows the pointer. Release, loss of focus,
 * suspension and the guardian's own despawn all lead to CancelMerge, which removes the copy and
 * the highlights, so a new way to end a drag must go through it too.
 */
namespace Zelk.Game;

/// <summary>Turns drags on the board into moves, swaps and merges.</summary>
public sealed partial class Manager_CharacterMerge : Singleton<Manager_CharacterMerge>, IAppListener
{
    /// <summary>A touch that moves no further than this, in world units, is a tap and does nothing.</summary>
    private const float _dragThreshold = 0.05f;

    /// <summary>
    /// The copy appears at this scale and shrinks to 1 over _pickUpTime.
    /// </summary>
    private const float _pickUpScale = 2.2f;
    private const float _pickUpTime = 0.5f;

    private Manager_Addressable_Gbj _managerAddressableGbj = null!;
    private Manager_Camera _managerCamera = null!;
    private Manager_UI _managerUI = null!;
    private Manager_Map _managerMap = null!;
    private Manager_Entity_Character _managerEntityCharacter = null!;
    private Manager_Entity_Effect _managerEntityEffect = null!;
    private Manager_CpMpGetter _managerCpMpGetter = null!;
    private GameData_Status _gameDataStatus = null!;

    /// <summary>
    /// While false, Tick returns before it reads the pointer, so a press made in that time is not
    /// remembered.
    /// </summary>
    private bool _isMerge = true;
    private bool _isTouched;
    private Vector2 _touchPos;
    private Vector2 _dragPos;
    private Character? _selectedCharacter;

    // The copy of the dragged guardian's body that follows the pointer: the object, where it is, and its player.
    private Node? _gbjDragging;
    private Node? _transDragging;
    private Character_Anim? _animDragging;

    /// <summary>The guardian being dragged.</summary>
    public Character? pSelectedCharacter => _selectedCharacter;

    public void Tick()
    {
        if (!_isMerge)
        {
            return;
        }

        // A press over the UI starts nothing, even if the pointer then slides onto the board,
        // because WentDown is no longer set by that time.
        if (!_isTouched && Pointer.WentDown && !_managerUI.IsOverUI())
        {
            _touchPos = ToWorld(Pointer.PressPosition);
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
        // With no guardian picked up, _isTouched stays as it was. Callers that must end the touch
        // as well clear it themselves.
        if (_selectedCharacter == null)
        {
            return;
        }

        DespawnBodyCopy();
        _selectedCharacter = null;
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
        _managerAddressableGbj = Manager_Addressable_Gbj.pInstance;
        _managerCamera = Manager_Camera.pInstance;
        _managerUI = Manager_UI.pInstance;
        _managerMap = Manager_Map.pInstance;
        _managerEntityCharacter = Manager_Entity_Character.pInstance;
        _managerEntityEffect = Manager_Entity_Effect.pInstance;
        _managerCpMpGetter = Manager_CpMpGetter.pInstance;
        _gameDataStatus = GameData.pInstance._dataStatus;
        Tracker<OnDespawnedCharacter>.Subscribe(OnEvent);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Tracker<OnDespawnedCharacter>.Unsubscribe(OnEvent);
    }

    private void OnEvent(OnDespawnedCharacter msg)
    {
        // The dragged guardian can leave the board in mid-drag. Ending the drag here keeps a later
        // drop from acting on it.
        if (msg._character == _selectedCharacter)
        {
            CancelMerge();
        }
    }

    private void FollowTouch()
    {
        // With neither, the release came in a frame in which the board was not ticked.
        if (Pointer.IsHeld || Pointer.WentUp)
        {
            // Drag runs before ConfirmMerge even in the frame of the release. In a quick flick,
            // with the press in one frame and the release 1 unit away in the next, the guardian is
            // picked up here and dropped just below.
            Drag(ToWorld(Pointer.Position));
        }

        if (Pointer.WentUp)
        {
            ConfirmMerge(ToWorld(Pointer.Position));
        }

        if (Pointer.WentUp || !Pointer.IsHeld)
        {
            CancelMerge();
            _isTouched = false;
        }
    }

    private Vector2 ToWorld(Vector2 screenPos) => _managerCamera.GetScreenToWorldPosition(screenPos);

    private void Drag(Vector2 pos)
    {
        if (_selectedCharacter == null && Vector2.Distance(_touchPos, pos) > _dragThreshold)
        {
            // Picks at the press point, not at the current one, which may already lie over a
            // neighbour. If no guardian stands there, the lookup is repeated on each call while
            // the pointer is beyond the threshold.
            StartMerge(_touchPos);
        }

        if (_selectedCharacter is { } selected)
        {
            _transDragging?.Position = pos;
            // Takes the previous and the new position, so _dragPos may only be updated afterwards.
            MoveHighlight(selected, _dragPos, pos);
            _dragPos = pos;
        }
    }

    private void StartMerge(Vector2 touchPos)
    {
        _selectedCharacter = _managerMap.GetCharacaterWithPos(touchPos);
        if (_selectedCharacter is { } selected)
        {
            // Without this the first MoveHighlight would start from where the last drag ended.
            _dragPos = touchPos;
            ShowHighlights(selected);
            SpawnBodyCopy(selected);
        }
    }

    /// <summary>Without a copy the drag goes on all the same: the drop still acts.</summary>
    private void SpawnBodyCopy(Character character)
    {
        var resourceKey = character.pTableInfo._resource;
        _gbjDragging = _managerAddressableGbj.Spawn(EAddressableType_Gbj.Characters, resourceKey, null, true);
        // Covers both a failed spawn and a body without the component. In the second case the
        // object exists already, and DespawnBodyCopy hands it back.
        if (_gbjDragging?.GetComponent<Actor_Resource>() is not { } resource)
        {
            Log.Error("Manager_CharacterMerge::SpawnBodyCopy, no body, resource = " + resourceKey);
            DespawnBodyCopy();
            return;
        }

        _transDragging = _gbjDragging;
        Tween.Kill(_transDragging);
        _transDragging.LocalScale = new Vector2(_pickUpScale);
        _transDragging.TweenScale(1, _pickUpTime).Ease(Ease.OutCubic);
        _animDragging = _gbjDragging.GetOrAddComponent<Character_Anim>();
        _animDragging.Init(resource);
        _animDragging.SetSortingLayer(GlobalSortingLayers._draggingCharacter);
    }

    private void DespawnBodyCopy()
    {
        if (_gbjDragging != null)
        {
            // The tween must end before the object is given back, or it would go on scaling a node
            // that is no longer ours.
            Tween.Kill(_gbjDragging);
            _animDragging?.OnDespawned();
            _managerAddressableGbj.Despawn(EAddressableType_Gbj.Characters, _gbjDragging);
        }

        (_gbjDragging, _transDragging, _animDragging) = (null, null, null);
    }

    private void ConfirmMerge(Vector2 worldPos)
    {
        var target = _managerMap.GetCharacaterWithPos(worldPos);
        // The local variable keeps the guardian at hand even if a despawn during the merge clears
        // the field. A drop on its own cell ends here.
        if (_selectedCharacter is not { } selected || target == selected)
        {
            return;
        }

        if (target == null)
        {
            // The target is also null when the drop is outside the grid. The map then finds no
            // cell and leaves the guardian where it is.
            _managerMap.MoveCharacterToMapCell(selected, worldPos);
        }
        else if (Merge(selected, target, out var mergedPos))
        {
            // Needed here because the CancelMerge after the drop returns early if the selection
            // has already been cleared.
            RefreshMergeableCircles();
            if (_gameDataStatus._addCpAtMerge is > 0 and var addCp)
            {
                _managerCpMpGetter.Spawn(true, addCp, mergedPos);
            }
        }
        else
        {
            // Two guardians that do not merge trade places.
            _managerMap.SwapCharacterToMapCell(selected, target);
        }
    }
}
