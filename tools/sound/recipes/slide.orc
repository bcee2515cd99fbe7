; One surface dragged over another, catching `grain` times a second.
; defaults: length=0.6 pitch=700 glide=1.2 grain=45
instr 1
  iPitch, iGlide, iGrain passign 4
  kPitch expon iPitch, p3, iPitch * iGlide
  aNoise random -1, 1
  aRub = aNoise * randomi:a(0.3, 1, iGrain)
  aRail = butterbp(aRub, kPitch, kPitch * 0.12) + butterbp(aRub, kPitch * 2.3, kPitch * 0.2) * 0.5
  aBed = butterbp(aRub, kPitch * 0.4, kPitch * 0.5) * 0.6
  out butterlp(aRail + aBed, kPitch * 5) * linen:a(0.3, p3 * 0.25, p3, p3 * 0.25)
endin
