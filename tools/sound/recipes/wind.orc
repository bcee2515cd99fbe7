; Weather, or at a low pitch a rumble. It changes `gusts` times a second and can `whistle`.
; In a loop, make it longer than the loop by `fade`.
; defaults: length=4 pitch=400 gusts=0.4 whistle=0.2 fade=1
instr 1
  iPitch, iGusts, iWhistle, iFade passign 4
  kGust randomi 0.45, 1, iGusts, 3
  kPitch = iPitch * (0.4 + kGust)
  aNoise random -1, 1
  aAir = butterlp(butterbp(aNoise, kPitch, kPitch * 1.2), kPitch * 3)
  aWhistle butterbp aNoise, kPitch * 1.9, kPitch * 0.03
  ; Noises add by power, so the square root keeps a cross-fade level.
  out (aAir + aWhistle * iWhistle * 5) * kGust * sqrt(abs(linen:a(1, iFade, p3, iFade))) * 0.3
endin
