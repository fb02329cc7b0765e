namespace Observer.Msgs;

/// <summary>One kind of red dot was recomputed.</summary>
public readonly struct OnRefreshedNewNotice(ENewNoticeType noticeType)
{
    public readonly ENewNoticeType _noticeType = noticeType;
}
