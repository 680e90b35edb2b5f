namespace Quorvane.Play;

/// <summary>The members the chart reader looks at, named by their long keys.</summary>
internal enum ChartKey
{
    singer,
    start_time,
    min_length,
    max_length,
    num_note,
    mustHitSection,
    track_1,
    note_id,
    sub_size_y,
    size_y,
    extra_notes,
    length,
    notes,
    num,
    note_tag,
    songName,
    bpm,
    speed_offset,
    score_star_1,
    score_star_2,
    score_star_3,
    end_time,
    speed,
    offset_time,
    segment_name,
    vol,
}
